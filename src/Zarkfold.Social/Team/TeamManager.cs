using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Team.Model.Enum;

namespace VelmoraSocial.Team;

/// <summary>Finds, creates and fetches teams. Only <see cref="CreateTeam"/> fails; the others log and answer blank.</summary>
public static class TeamManager
{
    private const string Tag = "TeamManager";

    // The events are the service's own, offered here so that a game subscribes in one place.
    public static event Action? OnTeamJoined
    {
        add => TeamService.OnTeamJoined += value;
        remove => TeamService.OnTeamJoined -= value;
    }

    public static event Action? OnTeamLeft
    {
        add => TeamService.OnTeamLeft += value;
        remove => TeamService.OnTeamLeft -= value;
    }

    public static event Action? OnTeamCreated
    {
        add => TeamService.OnTeamCreated += value;
        remove => TeamService.OnTeamCreated -= value;
    }

    public static Task<List<Team>> SuggestedTeams() => Search("");

    public static Task<List<Team>> Search(string? term) => SocialUtils.LogFailure(Tag, "Error getting suggested teams: ",
        async () => (await TeamService.GetTeamsAsync(term)).ConvertAll(TeamService.FromTeamResponse), _ => []);

    public static async Task<Team> CreateTeam(string name, int badge, string description, TeamType type, int requiredLevel)
    {
        try
        {
            return TeamService.FromTeamResponse(
                await TeamService.CreateTeamAsync(name, Team.DefaultCapacity, requiredLevel, type, badge, description));
        }
        catch (Exception exception)
        {
            VelmoraLog.LogError(Tag, "Error creating team: " + exception.Message);
            throw;
        }
    }

    public static Task<Team> GetTeam(string? teamId) => SocialUtils.LogFailure(Tag, "Error getting team: ",
        async () => TeamService.FromTeamResponse(await TeamService.GetTeamAsync(teamId)), _ => new Team());

    public static Task<string> GetMyTeamId() =>
        SocialUtils.LogFailure(Tag, "Error getting my team ID: ", TeamService.GetMyTeamIdAsync, _ => "");

    public static Task<List<string>> GetMyJoinRequests() =>
        SocialUtils.LogFailure(Tag, "Error getting my join requests : ", TeamService.GetPlayerJoinRequestsAsync, _ => []);

    public static Task<bool> IsUserOnline() =>
        SocialUtils.LogFailure(Tag, "Error checking online status: ", TeamService.IsServerHealthyAsync, _ => false);
}
