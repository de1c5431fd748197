/*
 * Copies one listed tournament or duel out of the service's reply into mutable fields, turning the
 * entry type into a flag, the metadata text into a dictionary and the reward table into a
 * RewardList.
 */
using System.Text.Json;
using KethraDebug;
using Lumora.Server;
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

/// <summary>A tournament or duel as listed.</summary>
public sealed class TournamnetData(IApiTournamentData data)
{
    /// <summary>
    /// A missing id becomes "", so the field is not null.
    /// </summary>
    public string Tourneyid = data.Tourneyid ?? "";
    public string? TourneyName = data.TourneyName;
    public int MaxPlayers = data.MaxPlayers;
    public int EntryFee = data.EntryFee;
    public string? Currency = data.Currency;
    public string? StartTime = data.StartTime;
    public string? EndTime = data.EndTime;
    public string? Status = data.Status;
    public int MaxEntry = data.MaxEntry;
    public string? Description = data.Description;
    public int CurrentPlayers = data.CurrentPlayers;
    public int Category = data.Category;
    /// <summary>
    /// Case is ignored, and any other entry type, or none, means no advert is needed to join.
    /// </summary>
    public bool JoinWithVideoAD = string.Equals(data.EntryType, "adv", StringComparison.OrdinalIgnoreCase);
    public bool PlayWithVideoAD = data.PlayWithAd;

    /// <summary>Set by matchmaking, once a duel has been joined.</summary>
    public string? LeaderBoardID;

    /// <summary>
    /// Null stands for both absent and unreadable metadata, so readers must check for it.
    /// </summary>
    public Dictionary<string, string>? metadata = ReadMetadata(data.MetaData);
    public RewardList RewardList = new(data.RewardList);

    private static Dictionary<string, string>? ReadMetadata(string? text)
    {
        try
        {
            // Empty text is no valid JSON but a normal reply, as Replies sends it, so it is sorted
            // out before parsing.
            return string.IsNullOrEmpty(text) ? null : WireJson.Read<Dictionary<string, string>>(text);
        }
        catch (JsonException failure)
        {
            // One tournament's broken settings must not cost the player the whole list.
            Debug.LogError($"Unreadable tournament metadata : {failure.Message}");
            return null;
        }
    }
}
