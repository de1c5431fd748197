/*
 * Holds the name and status that the service returns after a profile update, with the name read
 * through NameText.
 */
using System.Text.Json.Serialization;
using Lumora.Tourney.Data;

namespace Lumora.Common;

public interface IAPIUpdateUserData
{
    string? Name { get; }
    string? Status { get; }
}

public sealed class APIUpdateUserData : IAPIUpdateUserData
{
    [JsonPropertyName("name"), JsonConverter(typeof(NameText))] public string? Name { get; set; }
    [JsonPropertyName("status")] public string? Status { get; set; }
}
