using VelmoraSocial.Core;
using VelmoraSocial.Model;
using VelmoraSocial.Team.Model;
using VelmoraSocial.Team.Model.Request;
using VelmoraSocial.Team.Model.Response;
using VelmoraSocial.Team.Network;

namespace VelmoraSocial.Team;

/// <summary>Turns plain arguments into team requests and starts them.</summary>
public sealed class TeamApi
{
    private const string Tag = "TeamApi";

    private static readonly Lazy<TeamApi> _instance = new(() => new TeamApi());

    private readonly TeamOps _teamOps = new();

    private TeamApi() { }

    public static TeamApi Instance => _instance.Value;

    /// <summary>Searches by the term or, without one, asks for teams that suit the player's level.</summary>
    public Task<TeamsListResponse?> ListTeamsAsync(string? searchTerm) => Guard("Error listing teams: ",
        () => string.IsNullOrEmpty(searchTerm) ? _teamOps.SuggestTeamsAsync() : _teamOps.SearchTeamsAsync(searchTerm));

    public Task<Player?> GetPlayerAsync() => Guard("Error getting my team: ", _teamOps.GetPlayerAsync);

    public Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        Guard($"Error getting team {teamId}: ", () => _teamOps.GetTeamAsync(teamId));

    public Task<TeamResponse?> CreateTeamAsync(
        string name, string description, int capacity, int requiredLevel, int teamType, int badge) =>
        Guard("Error creating team: ", () => _teamOps.CreateTeamAsync(new CreateTeamRequest
        {
            Name = name,
            Description = description,
            Capacity = capacity,
            RequiredLevel = requiredLevel,
            TeamType = teamType,
            Badge = badge,
        }));

    public Task<TeamResponse?> JoinTeamAsync(string? teamId) =>
        Guard($"Error joining team {teamId}: ", () => _teamOps.JoinTeamAsync(new JoinTeamRequest { TeamId = teamId }));

    public Task<TeamResponse?> LeaveTeamAsync() =>
        Guard("Error leaving: ", () => _teamOps.LeaveTeamAsync(new LeaveTeamRequest()));

    public Task<TeamResponse?> UpdateTeamAsync(
        string name, int capacity, int requiredLevel, int teamType, string description, int badge) =>
        Guard("Error: ", () => _teamOps.UpdateTeamAsync(new UpdateTeamRequest
        {
            Name = name,
            Capacity = capacity,
            RequiredLevel = requiredLevel,
            TeamType = teamType,
            Description = description,
            Badge = badge,
        }));

    public Task<TeamResponse?> PromoteMemberAsync(string? targetSocialId) => Guard("Error: ",
        () => _teamOps.PromoteMemberAsync(new PromoteMemberRequest { TargetSocialId = targetSocialId }));

    public Task<TeamResponse?> DemoteMemberAsync(string? targetSocialId) => Guard("Error demoting member: ",
        () => _teamOps.DemoteMemberAsync(new DemoteMemberRequest { TargetSocialId = targetSocialId }));

    public Task<TeamResponse?> KickMemberAsync(string? targetSocialId) => Guard("Error kicking member: ",
        () => _teamOps.KickMemberAsync(new KickMemberRequest { TargetSocialId = targetSocialId }));

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync() => Guard("Error getting join requests: ",
        () => _teamOps.GetJoinRequestsAsync(new JoinRequestsRequest()));

    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync() => Guard("Error getting player join requests: ",
        () => _teamOps.GetPlayerJoinRequestsAsync(new PlayerJoinRequestsRequest()));

    public Task AcceptJoinRequestAsync(string? targetSocialId) => Guard("Error accepting join request: ",
        () => _teamOps.AcceptJoinRequestAsync(new AcceptJoinRequest { TargetSocialId = targetSocialId }));

    public Task RejectJoinRequestAsync(string? targetSocialId) => Guard("Error rejecting join request: ",
        () => _teamOps.RejectJoinRequestAsync(new RejectJoinRequest { TargetSocialId = targetSocialId }));

    public Task IncrementStat(int incrementValue, string statId) => Guard("Error incrementing objective: ",
        () => _teamOps.IncrementStat(new IncrementStatRequest { IncrementValue = incrementValue, StatId = statId }));

    public Task<bool> IsServerHealthyAsync() =>
        SocialUtils.LogFailure(Tag, "Error checking server health: ", _teamOps.IsServerHealthyAsync, _ => false);

    private static T Guard<T>(string logPrefix, Func<T> start) => SocialUtils.LogStartFailure(Tag, logPrefix, start);
}
