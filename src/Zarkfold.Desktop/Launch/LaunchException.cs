namespace Zarkfold.Desktop;

/// <summary>The game cannot start, for a reason that its message tells the player in one line.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
