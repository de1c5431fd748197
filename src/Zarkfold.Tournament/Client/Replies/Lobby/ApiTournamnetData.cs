/*
 * Describes one tournament or duel as read from JSON; it serves as the detail part of
 * ApiFullTourneyData and stands by itself in the duel list of ApiTourneyList.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>The description of a tournament, a duel or a friendly tournament.</summary>
public interface IApiTournamentData
{
    string? Tourneyid { get; }
    string? TourneyName { get; }
    int MaxPlayers { get; }
    int EntryFee { get; }
    string? Currency { get; }
    /// <summary>
    /// Both times stay as the text the service sent; nothing here parses or checks them.
    /// </summary>
    string? StartTime { get; }
    string? EndTime { get; }
    string? Status { get; }

    /// <summary>The most attempts a player may make.</summary>
    int MaxEntry { get; }

    string? Description { get; }
    int CurrentPlayers { get; }
    int Category { get; }

    /// <summary>"adv", in any letter case, when joining takes a video instead of the fee.</summary>
    string? EntryType { get; }

    bool PlayWithAd { get; }

    /// <summary>A JSON object of text pairs, written as a string.</summary>
    string? MetaData { get; }

    IApiTournamentReward RewardList { get; }
}

public sealed class ApiTournamnetData : IApiTournamentData
{
    [JsonPropertyName("tourney_id")] public string? Tourneyid { get; set; }
    /// <summary>
    /// The converter replaces the default string reading, so a change to how names are read belongs
    /// in NameText, which other replies such as APICompletedTourney also use.
    /// </summary>
    [JsonPropertyName("name"), JsonConverter(typeof(NameText))] public string? TourneyName { get; set; }
    [JsonPropertyName("max_players")] public int MaxPlayers { get; set; }
    /// <summary>
    /// Amount reads the fee in place of the default int handling, which the other numbers in this
    /// class keep.
    /// </summary>
    [JsonPropertyName("entry_fee"), JsonConverter(typeof(Amount))] public int EntryFee { get; set; }
    [JsonPropertyName("currency")] public string? Currency { get; set; }
    [JsonPropertyName("start_time")] public string? StartTime { get; set; }
    [JsonPropertyName("end_time")] public string? EndTime { get; set; }
    [JsonPropertyName("status")] public string? Status { get; set; }
    [JsonPropertyName("max_entry_count")] public int MaxEntry { get; set; }
    [JsonPropertyName("description"), JsonConverter(typeof(DescriptionText))] public string? Description { get; set; }
    [JsonPropertyName("current_players")] public int CurrentPlayers { get; set; }
    [JsonPropertyName("category")] public int Category { get; set; }
    [JsonPropertyName("entry_type")] public string? EntryType { get; set; }
    [JsonPropertyName("play_with_ads")] public bool PlayWithAd { get; set; }
    /// <summary>
    /// Kept as one string: the JSON inside is not parsed here, so a reader of the pairs has to
    /// parse it in a second step.
    /// </summary>
    [JsonPropertyName("metadata")] public string? MetaData { get; set; }
    [JsonPropertyName("rewardlist")] public ApiTournamentReward? _rewardList { get; set; }

    /// <summary>
    /// A tournament sent without rewardlist gives a table with no bands, not null.
    /// </summary>
    [JsonIgnore] public IApiTournamentReward RewardList => _rewardList ?? new();

    public override string ToString() =>
        $"Tourneyid: {Tourneyid}, TourneyName: {TourneyName}, EntryFee: {EntryFee} {Currency}, EndTime: {EndTime}";
}
