namespace Zarkfold.Game.Art;

/// <summary>
/// The outline of the automatic turret that an empty pad is waiting for. It breathes, to be noticed, until the turret
/// rises there; in the boss fight, which wakes none, it is not shown.
/// </summary>
public sealed class AwaitedTurret : Component
{
    private const float Faintest = 0.2f, Strongest = 0.5f;

    public required AITurretEntity Turret { get; init; }
    public required MeshRenderer Outline { get; init; }

    protected override void OnUpdate()
    {
        var waiting = GameValues.IsEnemyRushActive && !Turret.Object.IsActive;
        Outline.Enabled = waiting;
        if (waiting)
            Outline.Material.Color = Color.White.WithAlpha(Breath());
    }

    public static float Breath() => float.Lerp(Faintest, Strongest, 0.5f + 0.5f * MathF.Sin((float)Time.RealElapsed * 3));
}
