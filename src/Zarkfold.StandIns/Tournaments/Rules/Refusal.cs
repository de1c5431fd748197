namespace Zarkfold.StandIns.Tournaments;

/// <summary>A request that the service turns down. The code is the HTTP status; the player reads the message.</summary>
internal sealed class Refusal(int code, string message) : Exception(message)
{
    public int Code { get; } = code;

    public static Refusal BadInput(string message) => new(400, message);
    public static Refusal Unauthorized(string message) => new(401, message);
    public static Refusal NotFound(string message) => new(404, message);
    public static Refusal NotAllowed(string message) => new(409, message);
}
