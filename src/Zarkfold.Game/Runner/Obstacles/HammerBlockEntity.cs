/*
 * Swings the anchor in an endless sequence that starts at creation and is killed with the object;
 * Slammed is raised between the fall and the rise.
 */
namespace Zarkfold.Game;

/// <summary>A hammer that slams onto the road and is slowly raised again.</summary>
public sealed class HammerBlockEntity : BaseObstacleEntity
{
    private const float RaisedAngle = -62.41f;
    private const float Swing = 70f;

    private Tween? _sequence;

    /// <summary>Raised each time the head comes down.</summary>
    public event Action? Slammed;

    public required Transform Anchor { get; init; }

    public override Type Type => typeof(HammerBlockEntity);

    protected override void OnCreated()
    {
        base.OnCreated();
        Anchor.LocalEulerAngles = new Vector3(0, 0, RaisedAngle);
        // The turns are relative: -62.41 plus 70 gives 7.59 at the bottom, and the equal turn back
        // stops the angle drifting. One round takes 2.9 seconds.
        _sequence = new Sequence()
            .Append(Anchor.TweenLocalRotation(new Vector3(0, 0, Swing), 0.4f, Turn.Add).WithEase(Ease.InExpo))
            .AppendCall(() => Slammed?.Invoke())
            .Append(Anchor.TweenLocalRotation(new Vector3(0, 0, -Swing), 2.5f, Turn.Add).WithEase(Ease.InSine))
            .Loops(Tween.Forever);
    }

    protected override void OnDestroyed() => _sequence?.Kill();

    protected override void OnObstacleDestroy() { }
}
