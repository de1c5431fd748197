namespace Zarkfold.Engine;

/// <summary>A description: of a tournament, a team or an objective.</summary>
public sealed class DescriptionText() : ShownText(texts => texts.Description);
