using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Zarkfold.Desktop;

/// <summary>
/// The player's locale. The programs run with invariant globalization, so the current culture does not tell it.
/// </summary>
public static partial class SystemLocale
{
    private const string Fallback = "en-US";

    /// <summary>Such as "de-DE".</summary>
    public static string Detect() => Parse(((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? AskWindows());

    /// <summary>Reads names such as "de_DE.UTF-8@euro".</summary>
    public static string Parse(string name) =>
        LocaleName().Match(name) is { Success: true } match ? match.Value.Replace('_', '-') : Fallback;

    private static unsafe string AskWindows()
    {
        const int Capacity = 85;
        var name = stackalloc char[Capacity];
        return OperatingSystem.IsWindows() && GetUserDefaultLocaleName(name, Capacity) > 0 ? new string(name) : Fallback;
    }

    [GeneratedRegex(@"^[a-z]{2,3}([_-][A-Z]{2})?(?![A-Za-z])")]
    private static partial Regex LocaleName();

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int capacity);
}
