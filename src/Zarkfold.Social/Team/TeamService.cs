/*
 * Runs the team operations against TeamApi and tells listeners when the player creates, joins or
 * leaves a team. The operations that report failure by exception pass their call, a log prefix and
 * a failure text to Run. The team id lookup and the health check go to SocialUtils.LogFailure
 * themselves and answer with a default value instead. Events are raised inside the operation,
 * after the server call has completed, so a failed server call raises none.
 */
using VelmoraSocial.Core;
using VelmoraSocial.Model;
using VelmoraSocial.Team.Model.Enum;
using VelmoraSocial.Team.Model.Response;

namespace VelmoraSocial.Team;

/// <summary>
/// The team operations with their events. A failure, also that of an event handler, is logged and raised as a
/// <see cref="TeamOperationException"/>.
/// </summary>
public static partial class TeamService
{
    private const string Tag = "TeamService";

    /// <summary>
    /// Static events hold their subscribers for the life of the process, so a reset has to drop
    /// them or old handlers would still be called.
    /// </summary>
    static TeamService() => ProcessState.OnReset(() => OnTeamJoined = OnTeamLeft = OnTeamCreated = null);

    public static event Action? OnTeamJoined;
    public static event Action? OnTeamLeft;
    public static event Action? OnTeamCreated;

    /// <summary>
    /// Looked up on each use, so the service keeps no TeamApi of its own.
    /// </summary>
    private static TeamApi Api => TeamApi.Instance;

    public static void TriggerTeamJoined() => OnTeamJoined?.Invoke();

    public static void TriggerTeamLeft() => OnTeamLeft?.Invoke();

    public static Task<Player?> GetPlayerAsync() =>
        Run("Error getting my team: ", "Failed to retrieve team information", Api.GetPlayerAsync);

    /// <summary>Empty when the player has no team, and also when the server cannot be reached.</summary>
    public static Task<string> GetMyTeamIdAsync() => SocialUtils.LogFailure(Tag, "Error getting my team ID: ",
        async () => (await Api.GetPlayerAsync())?.team?.TeamId ?? "", _ => "");

    /// <summary>
    /// A null list from the API becomes an empty one, so callers get a list or an exception, never
    /// null.
    /// </summary>
    public static Task<List<TeamResponse>> GetTeamsAsync(string? searchTerm) =>
        Run<List<TeamResponse>>("Error getting teams: ", "Failed to retrieve teams list",
            async () => await Api.ListTeamsAsync(searchTerm) ?? []);

    /// <summary>
    /// A null team passes through to the caller; only an exception counts as a failure.
    /// </summary>
    public static Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        Run($"Error getting team {teamId}: ", $"Failed to retrieve team {teamId}", () => Api.GetTeamAsync(teamId));

    public static Task<TeamResponse?> CreateTeamAsync(
        string name, int capacity, int requiredLevel, TeamType teamType, int badge, string description) =>
        Run("Error creating team: ", "Failed to create team", async () =>
        {
            // The API takes its arguments in another order than this method. Name and description
            // are both strings, so swapping them would still compile.
            var team = await Api.CreateTeamAsync(name, description, capacity, requiredLevel, (int)teamType, badge);
            // Creating a team also counts as joining it, so both events are raised, OnTeamCreated
            // first. If a handler throws, the caller gets a TeamOperationException even though the
            // server call has completed.
            OnTeamCreated?.Invoke();
            TriggerTeamJoined();
            return team;
        });

    public static Task<TeamResponse?> JoinTeamAsync(string? teamId) =>
        Run($"Error joining team {teamId}: ", $"Failed to join team {teamId}", async () =>
        {
            var team = await Api.JoinTeamAsync(teamId);
            TriggerTeamJoined();
            return team;
        });

    public static Task<TeamResponse?> LeaveTeamAsync() =>
        Run("Error leaving team: ", "Failed to leave team", async () =>
        {
            var team = await Api.LeaveTeamAsync();
            TriggerTeamLeft();
            return team;
        });

    /// <summary>
    /// Raises no event, and takes the team type as a plain number where CreateTeamAsync takes a
    /// TeamType.
    /// </summary>
    public static Task<TeamResponse?> UpdateTeamAsync(
        string name, int capacity, int requiredLevel, int teamType, string description, int badge) =>
        Run("Error updating team: ", "Failed to update team",
            () => Api.UpdateTeamAsync(name, capacity, requiredLevel, teamType, description, badge));

    public static Task<TeamResponse?> PromoteMemberAsync(string? targetSocialId) =>
        Run("Error promoting member: ", "Failed to promote team member", () => Api.PromoteMemberAsync(targetSocialId));

    public static Task<TeamResponse?> DemoteMemberAsync(string? targetSocialId) =>
        Run("Error demoting member: ", "Failed to demote team member", () => Api.DemoteMemberAsync(targetSocialId));

    public static Task<TeamResponse?> KickMemberAsync(string? targetSocialId) =>
        Run("Error kicking member: ", "Failed to kick team member", () => Api.KickMemberAsync(targetSocialId));

    /// <summary>
    /// An empty reply is a failure here, whereas GetTeamsAsync answers it with an empty list. An
    /// exception while converting one member fails the whole call.
    /// </summary>
    public static Task<List<TeamMember>> GetJoinRequestsAsync() =>
        Run("Error getting join requests: ", "Failed to get team join requests",
            async () => Required(await Api.GetJoinRequestsAsync()).ConvertAll(TeamMember.FromServerModel));

    /// <summary>The ids of the teams that the player has applied to.</summary>
    public static Task<List<string>> GetPlayerJoinRequestsAsync() =>
        Run("Error getting player join requests: ", "Failed to get team join requests",
            async () => Required(await Api.GetPlayerJoinRequestsAsync()).ConvertAll(request => request.TeamId ?? ""));

    /// <summary>
    /// ThenTrue supplies the Task&lt;T&gt; that Run needs; the declared return type, a plain Task,
    /// hides the value from callers.
    /// </summary>
    public static Task AcceptJoinRequestAsync(string? targetSocialId) =>
        Run("Error accepting join request: ", "Failed to accept join request",
            () => Api.AcceptJoinRequestAsync(targetSocialId).ThenTrue());

    public static Task RejectJoinRequestAsync(string? targetSocialId) =>
        Run("Error rejecting join request: ", "Failed to reject join request",
            () => Api.RejectJoinRequestAsync(targetSocialId).ThenTrue());

    public static Task IncrementStatAsync(int incrementValue, string statId) =>
        Run("Error incrementing objective: ", "Failed to increment objective",
            () => Api.IncrementStat(incrementValue, statId).ThenTrue());

    /// <summary>
    /// A failure is logged and answered with false instead of raised.
    /// </summary>
    public static Task<bool> IsServerHealthyAsync() =>
        SocialUtils.LogFailure(Tag, "Error checking server health: ", Api.IsServerHealthyAsync, _ => false);

    /// <summary>
    /// The fallback throws instead of returning a value, which is how a logged failure still
    /// reaches the caller. For GetTeamAsync("7") the log prefix is "Error getting team 7: " and the
    /// exception is built with "Failed to retrieve team 7" and the cause.
    /// </summary>
    private static Task<T> Run<T>(string logPrefix, string failure, Func<Task<T>> operation) =>
        SocialUtils.LogFailure(Tag, logPrefix, operation, cause => throw new TeamOperationException(failure, cause));
}
