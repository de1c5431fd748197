namespace VelmoraSocial.Team.Model.Enum;

public enum TeamMemberRole
{
    REQUESTED = 0,
    MEMBER = 1,
    COLEADER = 2,
    LEADER = 3,
}
