using Lumora.Tourney.Data;
using Lumora.Tourney.UI;

namespace Lumora;

/// <summary>What the tournament screens hand to the game when an attempt or a duel starts.</summary>
public sealed class Match(
    string tourneyID,
    string? matchID,
    Dictionary<string, string>? metadata,
    EMatchType category,
    IAPIReplayData? duelReplayData,
    List<leaderBoardData>? dataLB,
    string? userImage,
    string? userName,
    string? oppImage,
    string? oppName,
    Sprite? userAvatarSprite,
    Sprite? oppAvatarSprite)
{
    public EMatchType matchType = category;
    public string tournamentID = tourneyID;

    /// <summary>The attempt's leaderboard id, or the duel's match id.</summary>
    public string? matchID = matchID;

    public Dictionary<string, string>? metadata = metadata;
    public List<leaderBoardData>? Leaderboard = dataLB;
    public string? UserImage = userImage;
    public string? UserName = userName;
    public Sprite? UserAvatarSprite = userAvatarSprite;
    public string? OpponentImage = oppImage;
    public string? OpponentName = oppName;
    public Sprite? OpponentAvatarSprite = oppAvatarSprite;

    /// <summary>The opponent's run, in a duel.</summary>
    public IAPIReplayData? replayData = duelReplayData;

    public string GetMatchTypeString() => matchType switch
    {
        EMatchType.EMatchTypeTourney => "tournament",
        EMatchType.EMatchTypeDuel => "duel",
        EMatchType.EMatchTypeFriendly => "friendly",
        _ => "None",
    };
}
