using System.Text.Json.Serialization;
using Zarkfold.Engine;
using VelmoraSocial.Team.Model.Response;

namespace VelmoraSocial.Model;

/// <summary>A social profile, as the server sends it and as it is stored on the device.</summary>
public sealed class Player
{
    [JsonPropertyName("player_name"), JsonConverter(typeof(NameText))] public string? playerName;
    public string? country;
    [JsonPropertyName("social_id")] public string? socialId;
    [JsonPropertyName("profile_picture")] public string? profilePicture;
    public string? content;
    public int status;
    public int badge;
    [JsonPropertyName("server_id")] public int serverId;
    public TeamResponse? team;

    /// <summary>Copies every field; the team record is shared.</summary>
    public void FillBaseData(Player player)
    {
        playerName = player.playerName;
        country = player.country;
        socialId = player.socialId;
        profilePicture = player.profilePicture ?? "";
        content = player.content;
        status = player.status;
        badge = player.badge;
        serverId = player.serverId;
        team = player.team;
    }

    public Player Clone()
    {
        var copy = new Player();
        copy.FillBaseData(this);
        return copy;
    }
}
