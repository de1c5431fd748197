using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>Holds a token, and so must never be written to a log.</summary>
public interface IApiSessionRefreshRequest
{
    string? Token { get; }
    IDictionary<string, string> Vars { get; }
}

public sealed class ApiSessionRefreshRequest : IApiSessionRefreshRequest
{
    [JsonPropertyName("token")] public string? Token { get; set; }
    [JsonPropertyName("vars")] public Dictionary<string, string>? _vars { get; set; }

    [JsonIgnore] public IDictionary<string, string> Vars => _vars ?? [];

    public override string ToString() => $"Token: {Token}, Vars: {string.Join(' ', Vars)}";
}
