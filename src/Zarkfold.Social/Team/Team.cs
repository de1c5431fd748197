using VelmoraSocial.Team.Model;
using VelmoraSocial.Team.Model.Enum;
using VelmoraSocial.Team.Model.Response;

namespace VelmoraSocial.Team;

/// <summary>A snapshot of a team. Only joining, updating and kicking refresh it.</summary>
public sealed class Team
{
    internal const int DefaultCapacity = 50;
    private const string Tag = "Team";

    public string? id;
    public string? name;
    public int stars;
    public int capacity = DefaultCapacity;
    public int size;
    public string? description;
    public int teamScore;
    public int requiredLevel;
    public int weeklyHelps;
    public TeamType type;
    public int badgeId;

    /// <summary>Members and pending join requests alike, in the server's order.</summary>
    public List<TeamMember> members = [];

    /// <summary>How many members are online.</summary>
    public int count;

    public string? country;
    public TeamStat? TeamStat;

    public List<TeamMember> GetTeamMembers() =>
        members.FindAll(member => member.role is TeamMemberRole.MEMBER or TeamMemberRole.COLEADER or TeamMemberRole.LEADER);

    public bool IsMember()
    {
        var socialId = Social.Instance.GetPlayer().socialId;
        return GetTeamMembers().Exists(member => member.id == socialId);
    }

    public Task<bool> JoinAsync() => RefreshFrom(TeamService.JoinTeamAsync(id)).Succeeded(Tag, "Failed to join team: ");

    public Task<bool> LeaveAsync() => TeamService.LeaveTeamAsync().Succeeded(Tag, "Failed to leave team: ");

    public Task<bool> UpdateTeamInfoAsync(
        string name, int capacity, int requiredLevel, TeamType teamType, string description, int badgeId) =>
        RefreshFrom(TeamService.UpdateTeamAsync(name, capacity, requiredLevel, (int)teamType, description, badgeId))
            .Succeeded(Tag, "Failed to update team info: ");

    public Task<bool> KickMemberAsync(TeamMember member) =>
        RefreshFrom(TeamService.KickMemberAsync(member.id)).Succeeded(Tag, "Failed to kick member: ");

    public async Task<List<TeamMember>> GetJoinRequestsAsync()
    {
        var requests = TeamService.GetJoinRequestsAsync();
        return await requests.Succeeded(Tag, "Failed to get join requests: ") ? await requests : [];
    }

    public Task<bool> AcceptJoinRequestAsync(string? requestingSocialId) =>
        TeamService.AcceptJoinRequestAsync(requestingSocialId).Succeeded(Tag, "Failed to accept join request: ");

    public Task<bool> RejectJoinRequestAsync(string? requestingSocialId) =>
        TeamService.RejectJoinRequestAsync(requestingSocialId).Succeeded(Tag, "Failed to reject join request: ");

    public Task<bool> IncrementStatAsync(int incrementValue, string statId) =>
        TeamService.IncrementStatAsync(incrementValue, statId).Succeeded(Tag, "Error incrementing objective: ");

    private async Task RefreshFrom(Task<TeamResponse?> answer) => TeamService.UpdateFromResponse(await answer, this);
}
