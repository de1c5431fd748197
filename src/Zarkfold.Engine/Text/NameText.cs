namespace Zarkfold.Engine;

/// <summary>The name of a player, a team or a tournament.</summary>
public sealed class NameText() : ShownText(texts => texts.Name);
