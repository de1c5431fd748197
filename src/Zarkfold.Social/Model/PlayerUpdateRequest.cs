using System.Text.Json.Serialization;

namespace VelmoraSocial.Model;

/// <summary>The part of a profile that its owner may change.</summary>
public sealed class PlayerUpdateRequest(Player player) : SocialBaseData
{
    [JsonPropertyName("player_name")] public string? playerName = player.playerName;
    [JsonPropertyName("profile_picture")] public string? profilePicture = player.profilePicture;
    public string? content = player.content;
    public int status = player.status;
    public int badge = player.badge;
}
