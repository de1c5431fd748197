namespace Zarkfold.Game;

/// <summary>A mark for templates; it has no behaviour.</summary>
public sealed class Reverser : Component;
