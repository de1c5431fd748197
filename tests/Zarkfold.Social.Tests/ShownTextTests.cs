/*
 * Feeds oversized and malformed texts through WireJson and checks what the reply models hold
 * afterwards. Cutting and cleaning happen during deserialization, so no peer or sign-in is needed.
 * Names, descriptions and error messages are cut to the limits in ServiceTexts.Shown, while ids
 * and metadata keep their full length.
 */
using VelmoraSDK;
using VelmoraSocial.HonorWall;
using VelmoraSocial.Inbox.Model;
using VelmoraSocial.Leaderboard;
using VelmoraSocial.Model;
using VelmoraSocial.Team.Model.Response;
using VelmoraSocial.Tournament.Model;

namespace SocialLibrary.Tests;

/// <summary>The texts of the social service that a screen shows are cut while its replies are read.</summary>
public sealed class ShownTextTests
{
    private static readonly string _long = new('x', 100_000);

    [Fact]
    public void NamesAndDescriptionsAreCutToWhatTheScreensShow()
    {
        var (name, description) = (ServiceTexts.Shown.Name, ServiceTexts.Shown.Description);
        var team = Read<TeamResponse>(new { name = _long, description = _long });
        var player = Read<Player>(new { player_name = _long, social_id = _long });
        var row = Read<LeaderboardResponse>(new { player_name = _long });
        var entry = Read<TournamentResponse>(new { player_name = _long, team_name = _long });
        var mail = Read<InboxItem>(new { sender_player_info = new { player_name = _long }, metadata = _long });
        var honor = Read<Honor>(new { name = _long, description = _long, player_name = _long });

        // Both lists run in the same order, so a new field needs its limit at the matching place.
        Assert.Equal(
            [name, description, name, name, name, name, name, name, description, name],
            [
                team.Name!.Length, team.Description!.Length, player.playerName!.Length, row.playerName!.Length,
                entry.playerName!.Length, entry.teamName!.Length, mail.SenderPlayerInfo!.PlayerName!.Length,
                honor.name!.Length, honor.description!.Length, honor.player_name!.Length,
            ]);
        // The dots count towards the limit, as the name's length above equals it exactly.
        Assert.EndsWith("...", team.Name);
        Assert.Equal((_long.Length, _long.Length), (player.socialId!.Length, mail.Metadata!.Length));
    }

    [Fact]
    public void AHalfPairReadsAsAReplacementAndInvisibleFormatsAreDropped()
    {
        // In a verbatim string the escapes reach the JSON reader undecoded. The lone surrogate
        // becomes U+FFFD, while the direction override and the zero-width joiner vanish.
        const string sent = @"Lone \ud800 \u202ehi\u200d";
        var team = WireJson.Deserialize<TeamResponse>($$"""{"name":"{{sent}}","description":"{{sent}}","id":"{{sent}}"}""")!;
        var board = WireJson.Deserialize<List<LeaderboardResponse>>($$"""[{"player_name":"{{sent}}"},{"player_name":"Bo"}]""")!;

        Assert.Equal(("Lone \uFFFD hi", "Lone \uFFFD hi"), (team.Name, team.Description));
        Assert.Equal(["Lone \uFFFD hi", "Bo"], board.Select(row => row.playerName));
        // Cleaning and cutting both apply to the message.
        var error = WireJson.Deserialize<TournamentErrorResponse>($$"""{"error_code":7,"msg":"{{sent}} {{_long}}"}""")!;
        Assert.StartsWith("Lone \uFFFD hi xx", error.Message);
        Assert.Equal(ServiceTexts.Shown.Message, error.Message!.Length);
    }

    /// <summary>
    /// The members of the anonymous object must carry the wire names, such as player_name, for the
    /// model to pick them up.
    /// </summary>
    private static T Read<T>(object reply) => WireJson.Deserialize<T>(WireJson.Serialize(reply))!;
}
