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
        var unknown = Font.Default.GetGlyph('?');
        Assert.Equal(unknown, Font.Default.GetGlyph('漢'));
        Assert.All(Localization.Table, entry => Assert.Equal(["de", "en"], entry.Value.Keys.Order()));
        var letters = Localization.Table.Values.SelectMany(texts => texts.Values).SelectMany(text => text).Distinct();
        Assert.DoesNotContain(letters, letter => letter is not ('?' or '\n') && Font.Default.GetGlyph(letter) == unknown);
    }
}
