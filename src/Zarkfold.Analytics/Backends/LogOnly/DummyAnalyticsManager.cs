/*
 * Turns analytics calls into single lines of text for TovrinLogger. The interface methods hand a
 * level name and labelled values to Write or WriteJoined. Join builds the body, and WriteLine
 * passes the line on with the current LogEnvironment.
 */
using System.Runtime.CompilerServices;
using VelmoraSDK;
using static VelmoraSDK.TovrinLogger;

namespace Zarkfold.Analytics;

/// <summary>Sends nothing: it writes each operation with its arguments to the console logger.</summary>
public sealed partial class DummyAnalyticsManager(string serviceName, LogEnvironment logEnvironment) : IAnalyticsManager
{
    public string ServiceName { get; set; } = serviceName;

    public LogEnvironment LogEnvironment { get; set; } = logEnvironment;

    /// <summary>
    /// The compiler fills header with the calling method's name, so renaming that method changes
    /// the log text unless the call passes a header.
    /// </summary>
    private void Write(string levelName, (string Label, object? Value)[] items, [CallerMemberName] string header = "") =>
        WriteLine($"{ServiceName}-> {header} : {Join(", ", levelName, items)}");

    private void WriteJoined(string levelName, (string Label, object? Value)[] items, [CallerMemberName] string header = "") =>
        WriteLine($"{ServiceName}->{header} : {Join(" ", levelName, items)}");

    private void WriteLine(string line) => TovrinLogger.Log(line, LogEnvironment, LogType.Event);

    /// <summary>
    /// Each item brings its own leading separator, so an empty array leaves the level name alone. A
    /// null value prints as nothing after its dash.
    /// </summary>
    private static string Join(string separator, string levelName, (string Label, object? Value)[] items) =>
        $"levelName - {levelName}" + string.Concat(items.Select(item => $"{separator}{item.Label} - {item.Value}"));

    private static string Entries(IReadOnlyDictionary<string, string>? parameters) =>
        string.Concat(parameters?.Select(entry => $", {entry.Key} - {entry.Value}") ?? []);
}
