/*
 * Exercises team operations, listings and lookups end to end: a test scripts the peer's answer for
 * a path, runs the call on the main loop through Await, then compares the returned value with the
 * body the peer received. Events raised by TeamManager are collected in Calls, so their order can
 * be checked as text. Failures are provoked by a refusing or disconnected peer, and the log lines
 * they cause must be claimed with AssertLogged, or the base class fails the test on disposal.
 */
using VelmoraSocial.Core;
using VelmoraSocial.Team;
using VelmoraSocial.Team.Model.Enum;

namespace SocialLibrary.Tests;

public sealed class TeamTests : SocialTest
{
    /// <summary>
    /// Three members are listed: Bob and Cy have roles 3 and 1, while "me" has role 0 and stands
    /// for an applicant. Cy's entry leaves out score, helps and badge to show what absent numbers
    /// become, and the goal is too large for a 32-bit integer.
    /// </summary>
    private const string Reds = """
        {"team_id":"red","name":"Reds","stars":4,"capacity":20,"size":2,"description":"We run","required_level":6,
         "weekly_helps":8,"team_type":1,"badge":3,"online_count":1,"country":"NL",
         "team_stat":{"current_stats":[{"id":"kills","value":5,"goal":9000000000,"end_date":77}]},
         "team_members":[
            {"social_id":"bob","role":3,"score":70,"helps":2,"player_info":{"player_name":"Bob","badge":9}},
            {"social_id":"me","role":0,"player_info":{"player_name":"Ann"}},
            {"social_id":"cy","role":1,"player_info":{"player_name":"Cy"}}]}
        """;

    /// <summary>
    /// Kicking, promoting, demoting, accepting and rejecting must all send this same body, whether
    /// the call starts from a member or from an id.
    /// </summary>
    private const string AboutBob = """{"request_id":1,"target_social_id":"bob"}""";

    /// <summary>
    /// Shared by the theory's rows, so a row should rely on nothing but its id, which is sent as
    /// target_social_id.
    /// </summary>
    private static readonly TeamMember _bob = new() { id = "bob" };

    /// <summary>
    /// The key is the tail of the path: the test puts "/team/" before it both to script the peer
    /// and to find the request. Promoting and demoting ignore the team because they are called on
    /// the member itself.
    /// </summary>
    private static readonly Dictionary<string, Func<Team, Task<bool>>> _operations = new()
    {
        ["join"] = team => team.JoinAsync(),
        ["leave"] = team => team.LeaveAsync(),
        ["update"] = team => team.UpdateTeamInfoAsync("N", 30, 4, TeamType.CLOSED, "D", 2),
        ["kick_member"] = team => team.KickMemberAsync(_bob),
        ["promote_member"] = _ => _bob.PromoteMemberAsync(),
        ["demote_member"] = _ => _bob.DemoteMemberAsync(),
        ["accept"] = team => team.AcceptJoinRequestAsync("bob"),
        ["reject"] = team => team.RejectJoinRequestAsync("bob"),
        ["stat/increment"] = team => team.IncrementStatAsync(3, "kills"),
    };

    /// <summary>
    /// The base constructor has already started the engine and the peer when these handlers are
    /// added. They write to the same list as the callbacks, and Record also notes whether they ran
    /// on the main thread.
    /// </summary>
    public TeamTests()
    {
        TeamManager.OnTeamCreated += () => Record("created");
        TeamManager.OnTeamJoined += () => Record("joined");
        TeamManager.OnTeamLeft += () => Record("left");
    }

    /// <summary>
    /// A row gives the operation, its expected body, the event it raises, whether the reply's
    /// members are taken over, and the log prefixes of the service and the model. For example,
    /// "join" raises "joined" and fills the members, while "leave" raises "left" and ignores the
    /// same reply.
    /// </summary>
    [Theory]
    [InlineData("join", """{"request_id":1,"team_id":"t"}""", "joined", true,
        "Error joining team t: ", "<Team> Failed to join team: Failed to join team t")]
    [InlineData("leave", """{"request_id":1}""", "left", false,
        "Error leaving team: ", "<Team> Failed to leave team: Failed to leave team")]
    [InlineData("update",
        """{"request_id":1,"badge":2,"capacity":30,"description":"D","name":"N","required_level":4,"team_type":1}""",
        "", true, "Error updating team: ", "<Team> Failed to update team info: Failed to update team")]
    [InlineData("kick_member", AboutBob, "", true,
        "Error kicking member: ", "<Team> Failed to kick member: Failed to kick team member")]
    [InlineData("promote_member", AboutBob, "", false,
        "Error promoting member: ", "<TeamMember> Failed to promote member: Failed to promote team member")]
    [InlineData("demote_member", AboutBob, "", false,
        "Error demoting member: ", "<TeamMember> Failed to demote member: Failed to demote team member")]
    [InlineData("accept", AboutBob, "", false,
        "Error accepting join request: ", "<Team> Failed to accept join request: Failed to accept join request")]
    [InlineData("reject", AboutBob, "", false,
        "Error rejecting join request: ", "<Team> Failed to reject join request: Failed to reject join request")]
    [InlineData("stat/increment", """{"request_id":1,"incr_val":3,"stat_meta_id":"kills"}""", "", false,
        "Error incrementing objective: ", "<Team> Error incrementing objective: Failed to increment objective")]
    public void AnOperationTakesEffectOnlyWhenTheServerAgrees(
        string name, string body, string raised, bool refreshes, string serviceLog, string modelLog)
    {
        var team = new Team { id = "t" };
        // The refusal comes first and Calls is not cleared afterwards, so an event wrongly raised
        // here would still show in the comparison after the successful attempt.
        Peer.Refuse("/team/" + name);
        Assert.False(Await(() => _operations[name](team)));
        // A refusal is logged twice, by the service with the server's own text and by the model
        // with a general one. Both have to be claimed as expected.
        AssertLogged("<TeamService> " + serviceLog + "Error 7: gone");
        AssertLogged(modelLog);

        Peer.Answer("/team/" + name, Reds);
        Assert.True(Await(() => _operations[name](team)));
        AssertSent("/team/" + name, body);
        Assert.Equal(raised, string.Join(' ', Calls));
        // The reply describes team "red" from "NL", yet the id stays "t" and the country stays
        // null. Only the member list is taken over, and only by joining, updating and kicking,
        // which gives 3 members instead of 0.
        Assert.Equal(("t", null, refreshes ? 3 : 0), (team.id, team.country, team.members.Count));
    }

    [Fact]
    public void AFetchedTeamTellsMembersFromApplicants()
    {
        // Signing in sets the player's social id to "me", which is how IsMember can find the
        // player's own row in the team.
        SignIn();
        Peer.Answer("/team/detail", Reds);
        var team = Await(() => TeamManager.GetTeam("red"));

        AssertSent("/team/detail", """{"request_id":1,"team_id":"red"}""");
        Assert.Equal(("red", "Reds", 4, 20, 2, "We run", 6, 8, TeamType.CLOSED, 3, 1, "NL"),
            (team.id, team.name, team.stars, team.capacity, team.size, team.description, team.requiredLevel,
                team.weeklyHelps, team.type, team.badgeId, team.count, team.country));
        // 9,000,000,000 exceeds the range of int, so this fails if the goal is ever narrowed to 32
        // bits.
        Assert.Equal(9_000_000_000, team.TeamStat?.CurrentObjectives?[0].Goal);
        // Ann is left out because of her role 0, which turns three entries into two. Cy's missing
        // numbers read as 0.
        Assert.Equal([("Bob", 70, 2, 9), ("Cy", 0, 0, 0)],
            team.GetTeamMembers().Select(m => (m.name!, m.score, m.helps, m.badge)));
        Assert.False(team.IsMember());
        // Index 1 is Ann, since members keeps applicants too, in the order of the reply. Changing
        // her role alone is enough to turn IsMember to true.
        team.members[1].role = TeamMemberRole.COLEADER;
        Assert.True(team.IsMember());
    }

    [Fact]
    public void CreatingRaisesCreatedThenJoinedAndIsTheOneCallThatFails()
    {
        // A local function makes sure that the refused and the accepted attempt use identical
        // arguments.
        static Task<Team> Create() => TeamManager.CreateTeam("N", 2, "D", TeamType.CLOSED, 4);

        Peer.Refuse("/team/create", 4002, "taken");
        // Other operations report a refusal as false or a blank result, but creation throws. The
        // outer message is general, and the server's code and text are found on the inner
        // exception.
        var failure = Assert.Throws<TeamOperationException>(() => Await(Create));
        Assert.Equal(("Failed to create team", "Error 4002: taken"), (failure.Message, failure.InnerException?.Message));
        AssertLogged("<TeamService> Error creating team: Error 4002: taken");
        AssertLogged("<TeamManager> Error creating team: Failed to create team");

        // Creation answers with status 201, which has to count as success just as 200 does.
        Peer.Answer("/team/create", Reds, 201);
        Assert.Equal("red", Await(Create).id);
        Assert.Equal(["created", "joined"], Calls);
        // The capacity of 50 is not among the arguments of CreateTeam. It equals the capacity that
        // a blank team has.
        AssertSent("/team/create",
            """{"request_id":1,"badge":2,"capacity":50,"name":"N","required_level":4,"team_type":1,"description":"D"}""");
    }

    [Fact]
    public void ListingsAreReadFromBareArrays()
    {
        // One reply serves two lookups: a team's join requests yield the applicant's profile, and
        // the player's own requests yield only the team id "red".
        const string applicant = """[{"social_id":"cy","team_id":"red","player_info":{"player_name":"Cy"}}]""";
        // The level is read from the store, and the request for suggestions must carry it as 12.
        KeyValueStore.SetInt("velmora_current_level", 12);
        Peer.Answer("/team/search", $"[{Reds}]");
        Peer.Answer("/team/join_requests", applicant);
        Peer.Answer("/team/player_join_requests", applicant);
        Peer.Answer("/player", """{"team":{"team_id":"red"}}""");

        // No teams are scripted for this path, so what counts here is the request, which is
        // checked below.
        Assert.Empty(Await(TeamManager.SuggestedTeams));
        var team = Assert.Single(Await(() => TeamManager.Search("re")));
        Assert.Equal("Cy", Assert.Single(Await(team.GetJoinRequestsAsync)).GetProfile().playerName);
        Assert.Equal(["red"], Await(TeamManager.GetMyJoinRequests));
        Assert.Equal("red", Await(TeamManager.GetMyTeamId));

        AssertSent("/player", """{"request_id":1}""");
        AssertSent("/team/suggest", """{"request_id":1,"level":12}""");
        AssertSent("/team/search", """{"request_id":1,"search":"re"}""");
        // The request names no team, even though it is made through a team object.
        AssertSent("/team/join_requests", """{"request_id":1}""");
        AssertSent("/team/player_join_requests", """{"request_id":1}""");
    }

    [Fact]
    public void WithoutTheServerEveryLookupAnswersBlank()
    {
        Peer.IsDown = true;
        // A failed lookup yields a blank team rather than null or an exception, so callers can go
        // on using it, as the next lines do.
        var blank = Await(() => TeamManager.GetTeam("red"));

        Assert.Equal((null, 50, false), (blank.id, blank.capacity, blank.IsMember()));
        Assert.Empty(Await(blank.GetJoinRequestsAsync));
        Assert.Empty(Await(() => TeamManager.Search("re")));
        Assert.Empty(Await(TeamManager.GetMyJoinRequests));
        Assert.Equal("", Await(TeamManager.GetMyTeamId));
        Assert.False(Await(TeamManager.IsUserOnline));

        // Entries ending in ": " are prefixes to which the loop adds the transport's message, and
        // the others are already complete. The lines about suggested teams come from Search, the
        // only call here that fetches a list of teams.
        foreach (var line in (string[])[
            "<TeamService> Error getting team red: ", "<TeamManager> Error getting team: Failed to retrieve team red",
            "<TeamService> Error getting join requests: ", "<Team> Failed to get join requests: Failed to get team join requests",
            "<TeamService> Error getting teams: ", "<TeamManager> Error getting suggested teams: Failed to retrieve teams list",
            "<TeamService> Error getting player join requests: ",
            "<TeamManager> Error getting my join requests : Failed to get team join requests",
            "<TeamService> Error getting my team ID: ", "<TEAM> Server health check failed: "])
        {
            AssertLogged(line + (line.EndsWith(": ") ? PeerDown : ""));
        }
    }
}
