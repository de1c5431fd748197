/*
 * Answers three team requests on _app from plain properties, which the handlers read when a
 * request comes, so a test changes the next answer by setting a property.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using VelmoraSocial.Team.Model.Enum;

namespace Zarkfold.Social.Tests.Chat;

internal sealed partial class ChatPeer
{
    private int _joinRequestReads;

    /// <summary>The local player. The characters that mean something in a query keep the escaping under test.</summary>
    public string SocialId { get; set; } = "ann&co=1";

    /// <summary>
    /// Null means no team, and /player then answers with a null team instead of an object that
    /// holds a null id.
    /// </summary>
    public string? TeamId { get; set; } = "red";

    public TeamMemberRole Role { get; set; } = TeamMemberRole.LEADER;

    public string[] Applicants { get; set; } = [];

    /// <summary>The list of applicants is held back until this completes.</summary>
    public Task ApplicantsReady { get; set; } = Task.CompletedTask;

    public int JoinRequestReads => _joinRequestReads;

    private static object Member(string id, TeamMemberRole role) =>
        new { social_id = id, role = (int)role, player_info = new { player_name = id.ToUpperInvariant() } };

    private void MapTeamRequests()
    {
        var api = _app.MapGroup("/proxy/api/v1");
        api.MapPost("/player", () => new { social_id = SocialId, team = TeamId is null ? null : new { team_id = TeamId } });
        api.MapPost("/team/detail", () => new { team_id = TeamId, team_members = new[] { Member(SocialId, Role) } });
        api.MapPost("/team/join_requests", async () =>
        {
            // Counted before the wait, so a test can see that a request has come while its answer
            // is still held back.
            Interlocked.Increment(ref _joinRequestReads);
            await ApplicantsReady;
            // Applicants is read after the wait, so names set while the answer is held back are
            // still included.
            return Results.Json(Applicants.Select(id => Member(id, TeamMemberRole.REQUESTED)));
        });
    }
}
