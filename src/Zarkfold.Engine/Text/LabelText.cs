namespace Zarkfold.Engine;

/// <summary>A short label: a currency, a column title, a score as the game writes it.</summary>
public sealed class LabelText() : ShownText(texts => texts.Label);
