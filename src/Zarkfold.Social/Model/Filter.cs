namespace VelmoraSocial.Model;

public static class Filter
{
    public const string ByDate = "date";
    public const string ByName = "name";
}
