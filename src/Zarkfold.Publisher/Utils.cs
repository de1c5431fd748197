/*
 * Gives the SDK its clock in milliseconds and its reading of stored text and numbers, in which a
 * missing core looks the same as a missing file.
 */
using System.Globalization;

namespace VelmoraSDK;

public static class Utils
{
    /// <summary>Milliseconds since 1970-01-01 00:00 UTC.</summary>
    public static long Timestamp() => Time.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The text of one of the <see cref="SdkFiles"/>; null when it or the core is missing.</summary>
    public static string? ReadFromFile(string fileName) => VelmoraCore.Instance?.Files.Read(fileName);

    /// <summary>
    /// Never fails on bad content: missing, blank or unreadable text is logged with its raw form
    /// and yields the default.
    /// </summary>
    public static long ReadLongFromFile(string fileName, long defaultValue)
    {
        var text = ReadFromFile(fileName);
        if (TryParseLong(text, out var value))
            return value;

        var problem = string.IsNullOrWhiteSpace(text) ? "is null/empty/whitespace" : "contains invalid long";
        VelmoraLog.LogError(nameof(ReadLongFromFile), $"File '{fileName}' {problem}. Raw: '{text}'");
        return defaultValue;
    }

    /// <summary>
    /// Null gives false. Surrounding white space and a leading sign are accepted, group separators
    /// are not: " -12 " reads as -12, "1,000" fails.
    /// </summary>
    internal static bool TryParseLong(string? text, out long value) =>
        long.TryParse(text?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
