/*
 * Sends one message through each logging call under a given level and compares the whole engine
 * log, in order.
 */
using KethraDebug;

namespace Zarkfold.Framework.Tests;

public sealed class DebugTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData(LogLevel.Debug, "Info:d ")]
    [InlineData(LogLevel.Warning, "Warning:w ")]
    [InlineData(LogLevel.All, "Info:d Info:i Warning:w Error:e ")]
    public void A_level_lets_only_its_own_messages_through(LogLevel? level, string filtered)
    {
        using var engine = new TestEngine();
        // A null row keeps the level already set. LogMessage and LogFormat are expected in every
        // row, whatever the level.
        Debug.LogLevel = level ?? Debug.LogLevel;
        Debug.Log("d");
        Debug.LogInfo("i");
        Debug.LogWarning("w");
        Debug.LogError("e");
        Debug.LogMessage("m");
        Debug.LogFormat("<{0}>", "f");
        engine.TakeErrors();
        Assert.Equal(filtered + "Info:m Info:<f>",
            string.Join(' ', engine.Log.Select(entry => $"{entry.Channel}:{entry.Message}")));
    }
}
