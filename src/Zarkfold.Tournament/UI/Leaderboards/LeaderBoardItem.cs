using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>A leaderboard row. The image on its own object marks the player's.</summary>
public sealed class LeaderBoardItem : LeaderBoardListViewItem
{
    public required Label Rank { get; init; }
    public required Label Name { get; init; }
    public required Label Score { get; init; }
    public SceneObject? divider { get; init; }

    /// <summary>Nobody has vetted other players' names, so only their first letter shows.</summary>
    public static string ProfanityCheck(string? name) =>
        string.Concat((name ?? "").EnumerateRunes().Select((letter, index) => index == 0 ? letter.ToString() : "*"));

    public void FillItem(leaderBoardData data, bool last)
    {
        var isMine = data.PlayerId == Session.getMyuserId();
        Log.Info($"DisplayScore : {data.DisplayScore}");
        Rank.SetNumber(data.Rank);
        Name.Text = isMine ? "You" : ProfanityCheck(data.Username);
        Score.Text = string.IsNullOrEmpty(data.DisplayScore) ? $"{data.Score}" : data.DisplayScore;
        Object.Require<Image>().Enabled = isMine;
        divider?.SetActive(!last);
    }
}
