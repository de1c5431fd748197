namespace Zarkfold.Game.Art;

/// <summary>
/// The outline of the automatic turret that an empty pad is waiting for. It breathes, to be noticed, and flickers bright
/// once the turret is on its way, so that a player sees which pad a fallen ammunition tower fills. In the boss fight,
/// which wakes no turret, it is not shown.
/// </summary>
public sealed class AwaitedTurret : Component
{
    private const float Faintest = 0.2f, Strongest = 0.5f, Coming = 0.95f;

    public required AITurretEntity Turret { get; init; }
    public required MeshRenderer Outline { get; init; }

    protected override void OnUpdate()
    {
        var waiting = GameValues.IsEnemyRushActive && !Turret.Object.IsActive;
        Outline.Enabled = waiting;
        if (!waiting)
            return;
        var now = (float)Time.RealElapsed;
        Outline.Material.Color = Color.White.WithAlpha(Turret.IsInitialized()
            ? float.Lerp(Strongest, Coming, 0.5f + 0.5f * MathF.Sin(now * 18))
            : float.Lerp(Faintest, Strongest, 0.5f + 0.5f * MathF.Sin(now * 3)));
    }
}
