using System.Text.Json.Serialization;

namespace VelmoraSocial.Model;

/// <summary>The error body of every social endpoint, not only of the tournaments.</summary>
public sealed class TournamentErrorResponse(long errorCode, string? message)
{
    [JsonPropertyName("error_code")] public long ErrorCode = errorCode;
    [JsonPropertyName("msg"), JsonConverter(typeof(MessageText))] public string? Message = message;
}
