/*
 * Describes a device listed in an account, with its variables as text pairs.
 */
using System.Text.Json.Serialization;

namespace Lumora.Tourney.Data;

public interface IApiAccountDevice
{
    string? Id { get; }
    IDictionary<string, string> Vars { get; }
}

public sealed class ApiAccountDevice : IApiAccountDevice
{
    [JsonPropertyName("id")] public string? Id { get; set; }
    [JsonPropertyName("vars")] public Dictionary<string, string>? _vars { get; set; }

    /// <summary>
    /// While _vars is null, each read makes a new dictionary, so anything added to it is lost.
    /// </summary>
    [JsonIgnore] public IDictionary<string, string> Vars => _vars ?? [];

    public override string ToString() => $"Id: {Id}, Vars: {string.Join(' ', Vars)}";
}
