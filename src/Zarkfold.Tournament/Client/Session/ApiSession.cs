/*
 * Holds the login reply that AuthenticateUser and SessionRefreshAsync read from JSON.
 */
using System.Text.Json.Serialization;
using Lumora.Tourney.Data;

namespace Lumora.Common;

/// <summary>The player's login: the token and the profile.</summary>
public interface IApiSession
{
    bool Created { get; }
    string? RefreshToken { get; }
    string? MyID { get; }
    string? MyAvatar { get; }
    string? AvatarType { get; }
    int AvatarIndex { get; }
    /// <summary>
    /// Settable through the interface, unlike the other members, so a holder of the session can
    /// replace the token in place.
    /// </summary>
    string? Token { get; set; }
    string? Name { get; }
}

public sealed class ApiSession : IApiSession
{
    [JsonPropertyName("created")] public bool Created { get; set; }
    [JsonPropertyName("refresh_token")] public string? RefreshToken { get; set; }
    [JsonPropertyName("player_id")] public string? MyID { get; set; }
    [JsonPropertyName("avatar_url")] public string? MyAvatar { get; set; }
    [JsonPropertyName("avatar_group_id")] public string? AvatarType { get; set; }
    [JsonPropertyName("avatar_index_id")] public int AvatarIndex { get; set; }
    [JsonPropertyName("token")] public string? Token { get; set; }
    [JsonPropertyName("userName"), JsonConverter(typeof(NameText))] public string? Name { get; set; }

    /// <summary>
    /// Leaves out both tokens, so that printing a session does not reveal them; keep it so when
    /// adding members.
    /// </summary>
    public override string ToString() => $"Created: {Created}, MyID: {MyID}, Name: {Name}";
}
