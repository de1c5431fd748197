namespace VelmoraSocial.Core.Texts;

/// <summary>A player's or a team's name.</summary>
public sealed class NameText() : ShownText(texts => texts.Name);
