using KethraDebug;
using Lumora.Server;

namespace Lumora.Tourney.UI;

public sealed record MsgData(string MessageKey, string? MessageBody);

// Texts that an installation may reword, through the JSON text resource "ConfigMessage".
public sealed partial class UIPanelController
{
    public Dictionary<string, string> EditableMessageData { get; } = [];

    /// <summary>The reworded text when there is one that is not empty, else the built-in one.</summary>
    public string MessageOr(string key, string builtIn) =>
        EditableMessageData.GetValueOrDefault(key) is { Length: > 0 } text ? text : builtIn;

    /// <summary>Of two messages with one key, the later holds.</summary>
    private void LoadMessageAsset()
    {
        if (Resources.Load<string>("ConfigMessage") is not { } json)
        {
            Debug.LogWarning("The Data File Does not exist.");
            return;
        }
        foreach (var message in WireJson.Read<MessageFile>(json).Items ?? [])
            EditableMessageData[message.MessageKey] = message.MessageBody ?? "";
    }

    private sealed record MessageFile(MsgData[]? Items);
}
