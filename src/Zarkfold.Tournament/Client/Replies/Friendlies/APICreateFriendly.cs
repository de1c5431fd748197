/*
 * Carries the settings of a new friendly tournament back to its creator, from the entry rules to
 * the rewards. As in the other replies, the deserializer fills the settable class and readers use
 * the get-only interface.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>The friendly tournament that has just been created.</summary>
public interface IAPICreateFriendly
{
    string? Tourneyid { get; }
    string? TourneyName { get; }
    int MaxPlayers { get; }
    int EntryFee { get; }
    string? Currency { get; }
    string? StartTime { get; }
    string? EndTime { get; }
    string? Status { get; }
    int MaxEntry { get; }
    string? Description { get; }
    int CurrentPlayers { get; }
    int Category { get; }
    bool PlayWithAd { get; }
    string? MetaData { get; }
    IEnumerable<IApiReward> Rewards { get; }
}

public sealed class APICreateFriendly : IAPICreateFriendly
{
    [JsonPropertyName("tourney_id")] public string? Tourneyid { get; set; }
    /// <summary>
    /// The name and the description each pass through their own converter while being read; the
    /// remaining texts have none named here.
    /// </summary>
    [JsonPropertyName("name"), JsonConverter(typeof(NameText))] public string? TourneyName { get; set; }
    [JsonPropertyName("max_players")] public int MaxPlayers { get; set; }
    [JsonPropertyName("entry_fee")] public int EntryFee { get; set; }
    [JsonPropertyName("currency")] public string? Currency { get; set; }
    /// <summary>
    /// Start and end are unparsed text, so nothing here checks that the end follows the start.
    /// </summary>
    [JsonPropertyName("start_time")] public string? StartTime { get; set; }
    [JsonPropertyName("end_time")] public string? EndTime { get; set; }
    [JsonPropertyName("status")] public string? Status { get; set; }
    /// <summary>
    /// A missing key reads as 0, so this type cannot tell a limit of 0 from one that was not sent.
    /// </summary>
    [JsonPropertyName("max_entry_count")] public int MaxEntry { get; set; }
    [JsonPropertyName("description"), JsonConverter(typeof(DescriptionText))] public string? Description { get; set; }
    [JsonPropertyName("current_players")] public int CurrentPlayers { get; set; }
    [JsonPropertyName("category")] public int Category { get; set; }
    [JsonPropertyName("play_with_ads")] public bool PlayWithAd { get; set; }
    [JsonPropertyName("metadata")] public string? MetaData { get; set; }
    [JsonPropertyName("rewardlist")] public List<ApiReward>? _rewards { get; set; }

    /// <summary>
    /// A friendly without rewards gives an empty sequence, never null.
    /// </summary>
    [JsonIgnore] public IEnumerable<IApiReward> Rewards => _rewards ?? [];
}
