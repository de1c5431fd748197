using System.Text.RegularExpressions;
using VelmoraSDK;

namespace VelmoraSocial.Chat.Util;

/// <summary>The publisher's log under one tag. No error of the chat is critical.</summary>
internal sealed partial class ChatLog(string tag)
{
    public void Info(string message) => VelmoraLog.Log(tag, message);

    public void Error(string message) => VelmoraLog.LogError(tag, message, false);

    /// <summary>Runs foreign code, such as event handlers, and logs its failure after the given text.</summary>
    public void Guard(string failureText, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Error(failureText + error.Message);
        }
    }

    public static string WithoutToken(string? url) => TokenValue().Replace(url ?? "", "");

    [GeneratedRegex("(?<=[?&]token=)[^&#]*")]
    private static partial Regex TokenValue();
}
