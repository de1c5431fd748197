namespace Zarkfold.Playtest;

/// <summary>A step could not be done, or the game logged an error meanwhile.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
