namespace Zarkfold.Game.Art.Tournaments;

/// <summary>Colours the disc behind a rank: gold, silver and bronze for the first three.</summary>
internal sealed class RankMedal(Label rank, Image disc) : Layout
{
    public override void Arrange() => disc.Color = rank.Text switch
    {
        "1" => Theme.Gold,
        "2" => 0xC5CCE6,
        "3" => 0xF0975A,
        _ => Color.Clear,
    };
}
