namespace Zarkfold.Game;

/// <summary>Marks the object of a weapon model that is laid into the holder's hand.</summary>
public sealed class WeaponEntity : Component;
