namespace Zarkfold.Engine;

/// <summary>A message of a service that a dialog may show: the text of an error.</summary>
public sealed class MessageText() : ShownText(texts => texts.Message);
