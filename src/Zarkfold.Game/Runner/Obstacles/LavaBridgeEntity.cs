namespace Zarkfold.Game;

/// <summary>A pit across the road. The deadly parts on either side of the bridge stretch to follow it.</summary>
public sealed class LavaBridgeEntity : Component
{
    /// <summary>How far the bridge travels, and so the width of a deadly part at scale 1.</summary>
    public const float Travel = 9f;

    private Tween? _glowTween;
    private Tween? _bridgeTween;

    public required Transform Bridge { get; init; }
    public required MeshRenderer LavaRenderer { get; init; }
    public required Transform Left { get; init; }
    public required Transform Right { get; init; }
    public bool IsBridgeStatic { get; init; } = true;

    /// <summary>The bridge's place, from 0 on the left to 1 on the right.</summary>
    public float Progress
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Bridge.LocalPosition = Bridge.LocalPosition.WithX(Travel * (field - 0.5f));
            Left.LocalScale = Left.LocalScale.WithX(0.5f + field);
            Right.LocalScale = Right.LocalScale.WithX(1.5f - field);
        }
    } = 0.5f;

    protected override void OnCreated()
    {
        _glowTween = EmissionPropertyAnimator.Pulse(LavaRenderer, 0.3f);
        if (IsBridgeStatic)
            return;
        Progress = 0f;
        _bridgeTween = Tween.Progress(4f, progress => Progress = progress)
            .WithEase(Ease.Linear).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    protected override void OnDestroyed()
    {
        _glowTween?.Kill();
        _bridgeTween?.Kill();
    }
}
