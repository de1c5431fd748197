using VelmoraSocial.Model;

namespace VelmoraSocial.Team.Model.Request;

public sealed class LeaveTeamRequest : SocialBaseData;
