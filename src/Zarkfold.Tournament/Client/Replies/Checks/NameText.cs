namespace Lumora.Tourney.Data;

/// <summary>The name of a tournament or of a player.</summary>
public sealed class NameText() : ShownText(texts => texts.Name);
