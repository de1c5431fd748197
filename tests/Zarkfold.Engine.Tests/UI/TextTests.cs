namespace Zarkfold.Engine.Tests;

public sealed class TextTests : EngineTest
{
    public TextTests() => Resources.Register(RichText.SpriteFolder + "Coin", () => new Sprite(new Texture(2, 2)));

    [Theory]
    [InlineData("250 <sprite name=\"Coin\">", "250")]
    [InlineData("<sprite name=\"Coin\" color=\"#555555\"><line-height=0.001>7", "7")]
    [InlineData("<align=left><size=150%>Big</size> <color=#FF0000>red</color><br>end", "Big red\nend")]
    [InlineData("1 < 2 <nope> <", "1 < 2 <nope> <")]
    public void KnownTagsAreNotPartOfTheText(string markup, string plain) => Assert.Equal(plain, RichText.Strip(markup));

    [Theory]
    [InlineData("OK", false)]
    [InlineData("Donaudampfschifffahrt", true)]
    [InlineData("Many small words that need several lines of the room", true)]
    public void TextNeverLeavesItsRectangle(string text, bool shrinks)
    {
        var label = SceneObject.CreateRect("Text").Object.Add(new Label { Text = text, FontSize = 60 });
        label.Rect.Size = new Vector2(300, 120);

        Assert.Equal(shrinks, label.FitScale < 1);
        Assert.InRange(label.TextSize.X, 1, 300);
        Assert.InRange(label.TextSize.Y, 1, 126);
    }

    [Fact]
    public void EveryTextIsInEveryLanguageAndInLettersThatTheTypefaceHas()
    {
        var missing = Font.Default.GetGlyph(Font.Replacement);
        Assert.All(Localization.Table, entry => Assert.Equal(["de", "en"], entry.Value.Keys.Order()));
        var letters = Localization.Table.Values.SelectMany(texts => texts.Values).SelectMany(text => text).Distinct();
        Assert.DoesNotContain(letters, letter => letter != '\n' && Font.Default.GetGlyph(letter) == missing);
    }

    /// <summary>
    /// The typeface has no U+FFFD, which stands where a service's text held half of a surrogate pair, nor many another
    /// character: each is drawn as a hollow box, which reads as a letter that cannot be shown, and not as "?".
    /// </summary>
    [Theory]
    [InlineData(Font.Replacement)]
    [InlineData('漢')]
    [InlineData('\uD800')]
    [InlineData('\u25A1')]
    public void ACharacterTheTypefaceLacksIsDrawnAsAHollowBox(char lacking)
    {
        var font = Font.Default;
        var mark = font.GetGlyph(lacking);
        Assert.Equal(font.GetGlyph(Font.Replacement), mark);
        Assert.NotEqual(font.GetGlyph('?'), mark);
        Assert.Equal(font.Advance(Font.Replacement), font.Advance(lacking));
        Assert.InRange(font.Advance(lacking), 0.55f, 0.7f);

        // In font sizes: the box stands on the baseline, as tall as a capital, with a clear middle.
        var (left, right, top) = (0.07f, 0.53f, Font.CapHeight);
        Assert.True(Ink(mark, new((left + right) / 2, top / 2)) < 0.5f);
        Assert.All([new Vector2(left + 0.04f, top / 2), new(right - 0.04f, top / 2), new((left + right) / 2, 0.04f),
            new((left + right) / 2, top - 0.04f)], side => Assert.True(Ink(mark, side) > 0.5f));
        Assert.True(Ink(mark, new(left - 0.04f, top / 2)) < 0.5f);
    }

    /// <summary>The distance field's alpha at a point of the letter, 0.5 on its edge.</summary>
    private static float Ink(Glyph glyph, Vector2 point)
    {
        var atlas = Font.Default.Atlas;
        var x = glyph.Uv.Min.X + (point.X - glyph.Box.Min.X) / glyph.Box.Size.X * glyph.Uv.Size.X;
        var y = glyph.Uv.Min.Y + (glyph.Box.Max.Y - point.Y) / glyph.Box.Size.Y * glyph.Uv.Size.Y;
        return Color.Unpack(atlas.Pixels[(int)(x * atlas.Width) + (int)(y * atlas.Height) * atlas.Width]).A;
    }
}
