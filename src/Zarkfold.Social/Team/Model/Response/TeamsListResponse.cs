namespace VelmoraSocial.Team.Model.Response;

public sealed class TeamsListResponse : List<TeamResponse>;
