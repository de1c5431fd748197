namespace Zarkfold.Engine;

/// <summary>The game's own data is missing or wrong. The message names the file or path.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
