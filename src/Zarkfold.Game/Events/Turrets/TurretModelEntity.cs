/*
 * Holds the parts that BaseTurretEntity aims, fires from and recoils, so swapping this one
 * reference swaps the whole model.
 */
namespace Zarkfold.Game;

public sealed class TurretModelEntity : Component
{
    public required Transform HeadTransform { get; init; }
    public required Transform BulletSpawnTransform { get; init; }
    public required ParticleSystem MuzzleFlash { get; init; }

    /// <summary>Its first shape is the recoil.</summary>
    public BlendShapes? Barrel { get; init; }

    public bool IsBlendShaped => Barrel != null;
}
