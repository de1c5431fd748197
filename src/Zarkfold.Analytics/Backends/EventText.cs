using System.Globalization;

namespace Zarkfold.Analytics;

/// <summary>The forms in which the backends send values as text.</summary>
internal static class EventText
{
    public static string Flag(bool value) => value ? "True" : "False";

    public static string Invariant(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    public static bool IsListed(string levelName, string levels) => levels.Split(',').Contains(levelName);
}
