using VelmoraSocial.Model;
using VelmoraSocial.Team.Model;
using VelmoraSocial.Team.Model.Enum;

namespace VelmoraSocial.Team;

/// <summary>A member of a team or, with the role <see cref="TeamMemberRole.REQUESTED"/>, someone who asks to join.</summary>
public sealed class TeamMember
{
    private const string Tag = "TeamMember";

    public string? id;
    public string? name;
    public int score;
    public int helps;
    public TeamMemberRole role;
    public int badge;
    public string? profilePicture;

    public static TeamMember FromServerModel(TeamMemberResponse serverModel)
    {
        var info = serverModel.PlayerInfo ?? throw new InvalidDataException("A team member has no player info.");
        return new TeamMember
        {
            id = serverModel.SocialId,
            name = info.PlayerName,
            score = serverModel.Score,
            helps = serverModel.Helps,
            role = (TeamMemberRole)serverModel.Role,
            badge = info.Badge,
            profilePicture = info.ProfilePicture,
        };
    }

    public Player GetProfile() =>
        new() { playerName = name, socialId = id, badge = badge, profilePicture = profilePicture, status = 1 };

    public Task<bool> PromoteMemberAsync() =>
        TeamService.PromoteMemberAsync(id).Succeeded(Tag, "Failed to promote member: ");

    public Task<bool> DemoteMemberAsync() =>
        TeamService.DemoteMemberAsync(id).Succeeded(Tag, "Failed to demote member: ");
}
