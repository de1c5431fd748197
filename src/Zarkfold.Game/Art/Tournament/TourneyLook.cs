/*
 * Picks a band colour and an emblem from the text of a name label during layout, out of a table
 * that is loaded on first use and shared by all instances.
 */
namespace Zarkfold.Game.Art.Tournaments;

/// <summary>Gives a tournament its colour and emblem, which go by its name since the service sends neither.</summary>
internal sealed class TourneyLook(Label name, Image band, Image emblem) : Layout
{
    private static readonly Lazy<Looks> _looks = new(() => Content.Load<Looks>("tournament-looks.json"));

    private string? _shownFor;

    public override void Arrange()
    {
        // Skips the lookup until the name changes. The field starts as null, so the first run goes
        // through even for an empty name.
        if (name.Text == _shownFor)
            return;
        _shownFor = name.Text;
        var (byWord, others) = _looks.Value;
        // The first word found in the table wins. Otherwise the sum of the letter codes picks a
        // look, so a name keeps the same one each time: "Ab" gives 65 + 98 = 163, which with five
        // others is index 3.
        var look = name.Text.Split(' ').Select(byWord.GetValueOrDefault).FirstOrDefault(found => found != null)
            ?? others[name.Text.Sum(letter => letter) % others.Length];
        (band.Color, emblem.Sprite) = (look.Color, Icons.Get(look.Icon));
    }

    private sealed record Look(string Icon, Color Color);

    private sealed record Looks(Dictionary<string, Look> ByWord, Look[] Others);
}
