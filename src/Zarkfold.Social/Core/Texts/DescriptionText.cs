namespace VelmoraSocial.Core.Texts;

/// <summary>A team's or an objective's description.</summary>
public sealed class DescriptionText() : ShownText(texts => texts.Description);
