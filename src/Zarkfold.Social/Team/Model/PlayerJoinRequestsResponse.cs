namespace VelmoraSocial.Team.Model;

public sealed class PlayerJoinRequestsResponse : List<TeamMemberResponse>;
