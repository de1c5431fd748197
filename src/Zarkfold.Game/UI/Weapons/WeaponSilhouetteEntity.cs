namespace Zarkfold.Game;

/// <summary>Added to the model of a weapon or a vehicle that is still locked.</summary>
public sealed class WeaponSilhouetteEntity : SilhouetteEntity;
