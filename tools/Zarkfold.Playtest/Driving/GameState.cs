using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zarkfold.Playtest;

/// <summary>What is on screen, and the player record as it is stored, which scripts expect last.</summary>
/// <param name="Views">See <see cref="ScreenView.Views"/>.</param>
public sealed record GameState(
    string Scene, string? Popup, List<string> Texts, List<ButtonState> Buttons, List<string> Views, JsonNode? Record)
{
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}

public sealed record ButtonState(string Name, string Text, bool Enabled);
