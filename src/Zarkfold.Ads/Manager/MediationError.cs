namespace TovrinGames.Advertisements;

/// <summary>The mediated network's error code and the error message.</summary>
public sealed record MediationError(int code, string description);
