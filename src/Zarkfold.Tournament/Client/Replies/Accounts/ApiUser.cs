/*
 * Holds the user profile that ApiAccount nests under its "user" key. Readers get the get-only
 * interface, while the class keeps setters for the deserializer. Keys are matched by exact name,
 * and a key that the reply lacks leaves its property at the default without an error.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IApiUser
{
    string? AppleId { get; }
    string? AvatarUrl { get; }
    string? CreateTime { get; }
    string? DisplayName { get; }
    /// <summary>
    /// Reads 0 both when the service sends 0 and when it sends nothing.
    /// </summary>
    int EdgeCount { get; }
    string? FacebookId { get; }
    string? FacebookInstantGameId { get; }
    string? GamecenterId { get; }
    string? GoogleId { get; }
    string? Id { get; }
    string? LangTag { get; }
    string? Location { get; }
    /// <summary>
    /// Stays as the text that was received; nothing here parses it.
    /// </summary>
    string? Metadata { get; }
    bool Online { get; }
    string? SteamId { get; }
    string? Timezone { get; }
    string? UpdateTime { get; }
    string? Username { get; }
}

public sealed class ApiUser : IApiUser
{
    [JsonPropertyName("apple_id")] public string? AppleId { get; set; }
    [JsonPropertyName("avatar_url")] public string? AvatarUrl { get; set; }
    /// <summary>
    /// Times are kept as text, so a reader must parse them before comparing or doing arithmetic.
    /// </summary>
    [JsonPropertyName("create_time")] public string? CreateTime { get; set; }
    [JsonPropertyName("display_name")] public string? DisplayName { get; set; }
    [JsonPropertyName("edge_count")] public int EdgeCount { get; set; }
    [JsonPropertyName("facebook_id")] public string? FacebookId { get; set; }
    [JsonPropertyName("facebook_instant_game_id")] public string? FacebookInstantGameId { get; set; }
    [JsonPropertyName("gamecenter_id")] public string? GamecenterId { get; set; }
    [JsonPropertyName("google_id")] public string? GoogleId { get; set; }
    [JsonPropertyName("id")] public string? Id { get; set; }
    [JsonPropertyName("lang_tag")] public string? LangTag { get; set; }
    [JsonPropertyName("location")] public string? Location { get; set; }
    [JsonPropertyName("metadata")] public string? Metadata { get; set; }
    /// <summary>
    /// A missing key reads as false, the same as a user who is offline.
    /// </summary>
    [JsonPropertyName("online")] public bool Online { get; set; }
    [JsonPropertyName("steam_id")] public string? SteamId { get; set; }
    [JsonPropertyName("timezone")] public string? Timezone { get; set; }
    [JsonPropertyName("update_time")] public string? UpdateTime { get; set; }
    [JsonPropertyName("username")] public string? Username { get; set; }

    /// <summary>
    /// Prints four identifying fields only, which keeps linked account ids and location out of the
    /// text.
    /// </summary>
    public override string ToString() => $"Id: {Id}, Username: {Username}, DisplayName: {DisplayName}, Online: {Online}";
}
