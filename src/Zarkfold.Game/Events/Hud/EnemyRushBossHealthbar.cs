namespace Zarkfold.Game;

/// <summary>Floats over one boss of the rush. For a boss that can split it is empty at the split.</summary>
public sealed class EnemyRushBossHealthbar : Component
{
    private const float LowestY = -5000f, HighestY = 300f;

    private BossEntity _boss = null!;

    public required SlicedProgressBar SlicedProgressBar { get; init; }

    public void SetBoss(BossEntity boss)
    {
        _boss = boss;
        boss.OnDamageTaken += HealthChanged;
        Transform.LocalScale =
            Transform.LocalScale.WithX(Math.Clamp(boss.Transform.LocalScale.X / BossEntity.FullScale, 0.6f, 1f));
        HealthChanged(0);
        Follow();
    }

    public void HealthChanged(int value)
    {
        var floor = _boss.CanDivide ? _boss.DivideHealth : 0;
        SlicedProgressBar.Value = (float)(_boss.CurrentHealth - floor) / Math.Max(1, _boss.Health - floor);
    }

    /// <summary>The top of the boss's head, from the middle of the screen.</summary>
    public Vector2 ScreenPosition()
    {
        var head = _boss.Transform.Position + Vector3.Up * (_boss.Transform.LocalScale.Y * BossEntity.Height);
        return Camera.Main!.WorldToScreen(head).XY - Screen.Size / 2;
    }

    protected override void OnLateUpdate() => Follow();

    protected override void OnDestroyed() => _boss.OnDamageTaken -= HealthChanged;

    private void Follow()
    {
        var position = ScreenPosition();
        Rect.AnchoredPosition = position with { Y = Math.Clamp(position.Y, LowestY, HighestY) };
    }
}
