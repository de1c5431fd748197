/*
 * Carries the account reply from JSON to readers of IApiAccount. The deserializer fills the
 * settable properties, including the underscored ones, which are public so that it can reach them.
 * Devices and User then expose those values through interfaces and are kept out of the JSON.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IApiAccount
{
    string? CustomId { get; }
    IEnumerable<IApiAccountDevice> Devices { get; }
    string? DisableTime { get; }
    string? Email { get; }
    IApiUser? User { get; }
    string? VerifyTime { get; }
    string? Wallet { get; }
}

public sealed class ApiAccount : IApiAccount
{
    [JsonPropertyName("custom_id")] public string? CustomId { get; set; }
    [JsonPropertyName("devices")] public List<ApiAccountDevice>? _devices { get; set; }
    [JsonPropertyName("disable_time")] public string? DisableTime { get; set; }
    [JsonPropertyName("email")] public string? Email { get; set; }
    [JsonPropertyName("user")] public ApiUser? _user { get; set; }
    [JsonPropertyName("verify_time")] public string? VerifyTime { get; set; }
    [JsonPropertyName("wallet")] public string? Wallet { get; set; }

    /// <summary>
    /// A missing list reads as empty, so callers can loop without a null check.
    /// </summary>
    [JsonIgnore] public IEnumerable<IApiAccountDevice> Devices => _devices ?? [];
    /// <summary>
    /// Unlike Devices, this stays null when the reply has no user.
    /// </summary>
    [JsonIgnore] public IApiUser? User => _user;

    public override string ToString() =>
        $"CustomId: {CustomId}, Devices: [{string.Join("; ", Devices)}], DisableTime: {DisableTime}, Email: {Email}, " +
        $"User: ({User}), VerifyTime: {VerifyTime}, Wallet: {Wallet}";
}
