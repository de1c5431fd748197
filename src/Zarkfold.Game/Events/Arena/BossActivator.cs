namespace Zarkfold.Game;

/// <summary>Scenery: shows one of its children, a boss's model, which stands frozen until a camera wakes it.</summary>
public sealed class BossActivator : Component
{
    private Animator _bossAnimator = null!;

    public int BossIndex { get; init; }

    /// <summary>Only its z counts.</summary>
    public required Transform TargetTransform { get; init; }

    public int TargetDuration { get; init; } = 60;

    public void HandleOnCameraLive()
    {
        _bossAnimator.Enabled = true;
        Transform.TweenAxis(2, TargetTransform.Position.Z, TargetDuration).WithEase(Ease.Linear);
    }

    protected override void OnCreated()
    {
        foreach (var (index, child) in Transform.Children.Index())
            child.Object.SetActive(index == BossIndex);
        _bossAnimator = Transform.GetChild(BossIndex % Transform.ChildCount)
            .Object.GetInChildren<Animator>(includeInactive: true)!;
        _bossAnimator.Enabled = false;
    }
}
