/*
 * Moves the object endlessly along a closed spline, measured from where it stood at the start.
 */
namespace Zarkfold.Game;

/// <summary>Moves the aiming hint along a lying figure of eight.</summary>
public sealed class TurretTutorialPath : Component
{
    private const float Step = 37.5f;
    private const float LoopSeconds = 5f;

    /// <summary>
    /// The points reach 75 to each side and 37.5 up and down; first and last are equal, so the loop
    /// restarts without a jump.
    /// </summary>
    private static readonly Spline _path = new(
        Vector3.Zero, new(Step, Step, 0), new(2 * Step, 0, 0), new(Step, -Step, 0),
        Vector3.Zero, new(-Step, Step, 0), new(-2 * Step, 0, 0), new(-Step, -Step, 0), Vector3.Zero);

    protected override void OnStart()
    {
        var start = Transform.LocalPosition;
        Tween.Progress(LoopSeconds, share => Transform.LocalPosition = start + _path.Evaluate(share))
            .WithEase(Ease.Linear).Loops(Tween.Forever).For(this);
    }
}
