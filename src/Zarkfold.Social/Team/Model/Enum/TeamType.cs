namespace VelmoraSocial.Team.Model.Enum;

public enum TeamType
{
    OPEN = 0,
    CLOSED = 1,
}
