using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

/// <summary>Holds tokens, and so must never be written to a log.</summary>
public interface IApiSessionLogoutRequest
{
    string? RefreshToken { get; }
    string? Token { get; }
}

public sealed class ApiSessionLogoutRequest : IApiSessionLogoutRequest
{
    [JsonPropertyName("refresh_token")] public string? RefreshToken { get; set; }
    [JsonPropertyName("token")] public string? Token { get; set; }

    public override string ToString() => $"RefreshToken: {RefreshToken}, Token: {Token}";
}
