/*
 * Carries one board row between the server and the leaderboard code. Both FillBaseData overloads
 * and Clone go through Fill, which copies each field except score. A new field has to be added to
 * Fill and its callers, or clones will lose it.
 */
using System.Text.Json.Serialization;
using Zarkfold.Engine;

namespace VelmoraSocial.Model;

/// <summary>One entry of a leaderboard or a tournament board. Filling it from a profile keeps its score.</summary>
public sealed class BoardPlayer
{
    [JsonPropertyName("player_name"), JsonConverter(typeof(NameText))] public string? playerName;
    public string? country;
    [JsonPropertyName("social_id")] public string? socialId;
    [JsonPropertyName("profile_picture")] public string? profilePicture;
    public int status;
    public int badge;
    public int score;
    [JsonPropertyName("server_id")] public int serverId;

    public void FillBaseData(Player player) =>
        Fill(player.playerName, player.profilePicture, player.socialId, player.country, player.status, player.badge,
            player.serverId);

    public void FillBaseData(BoardPlayer other) =>
        Fill(other.playerName, other.profilePicture, other.socialId, other.country, other.status, other.badge, other.serverId);

    public BoardPlayer Clone()
    {
        // The score is copied here because Fill leaves it out.
        var copy = new BoardPlayer { score = score };
        copy.FillBaseData(this);
        return copy;
    }

    private void Fill(string? name, string? picture, string? id, string? country, int status, int badge, int serverId)
    {
        playerName = name;
        // A null picture is replaced, so profilePicture is not null after a fill, even in the
        // clone of an entry where it was.
        profilePicture = picture ?? "";
        socialId = id;
        this.country = country;
        this.status = status;
        this.badge = badge;
        this.serverId = serverId;
    }
}
