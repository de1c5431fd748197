namespace VelmoraSocial.Team.Model.Response;

public sealed class JoinRequestsResponse : List<TeamMemberResponse>;
