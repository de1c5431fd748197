namespace Lumora.Server;

/// <summary>An error that the tournament service itself reported.</summary>
public sealed class LumoraException : Exception
{
    public const string DefaultMessage = "Our servers are not responding. Please try after sometime.";
    public const int NoErrorCode = -1;

    public LumoraException() : base(DefaultMessage) { }

    public LumoraException(string message) : base(message) { }

    public LumoraException(string message, Exception innerException) : base(message, innerException) { }

    public LumoraException(int errorCode, string errorMsg) : base(DefaultMessage)
    {
        ErrorCode = errorCode;
        ErrorMsg = errorMsg;
    }

    public int ErrorCode { get; set; } = NoErrorCode;

    /// <summary>The status of the reply that carried the error; 0 for an error that came with a success status.</summary>
    public int StatusCode { get; init; }

    /// <summary>The service no longer knows the token that the request carried.</summary>
    public bool IsUnauthorized => StatusCode == 401;

    /// <summary>The service's own words, which <see cref="Exception.Message"/> never carries.</summary>
    public string ErrorMsg { get; set; } = "";
}
