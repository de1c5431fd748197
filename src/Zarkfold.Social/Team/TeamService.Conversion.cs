/*
 * Turns a server reply about a team into a Team object, either a new one or one that callers
 * already hold. FromTeamResponse sets the fields that a refresh leaves alone and hands the rest to
 * UpdateFromResponse, so both paths share one mapping.
 */
using VelmoraSocial.Team.Model.Enum;
using VelmoraSocial.Team.Model.Response;

namespace VelmoraSocial.Team;

public static partial class TeamService
{
    public static Team FromTeamResponse(TeamResponse? response)
    {
        response = Required(response);
        var team = new Team
        {
            id = response.TeamId,
            count = response.OnlineCount,
            country = response.Country,
            TeamStat = response.TeamStat,
        };
        UpdateFromResponse(response, team);
        return team;
    }

    /// <summary>Refreshes a team in place. Its id, online count, country and objectives stay as they were.</summary>
    public static void UpdateFromResponse(TeamResponse? response, Team team)
    {
        response = Required(response);
        // Converted first, so that a malformed member leaves the team untouched.
        var members = Array.ConvertAll(response.TeamMembers ?? [], TeamMember.FromServerModel);
        team.name = response.Name;
        team.stars = response.Stars;
        team.capacity = response.Capacity;
        team.size = response.Size;
        team.description = response.Description;
        team.requiredLevel = response.RequiredLevel;
        team.weeklyHelps = response.WeeklyHelps;
        team.type = (TeamType)response.TeamType;
        team.badgeId = response.Badge;
        // Clear and AddRange keep the same list object, so code that holds team.members sees the
        // new members.
        team.members.Clear();
        team.members.AddRange(members);
    }

    /// <summary>
    /// Inside Run this exception ends up as the cause of a TeamOperationException; the conversions
    /// above raise it as it is.
    /// </summary>
    private static T Required<T>(T? answer) where T : class =>
        answer ?? throw new InvalidDataException("The server's answer is empty.");
}
