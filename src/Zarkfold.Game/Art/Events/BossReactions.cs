namespace Zarkfold.Game.Art;

/// <summary>
/// Gives a boss its weight: it flashes when hit, and its steps, its stomp and its fall raise dust and shake the camera.
/// </summary>
internal sealed class BossReactions : Component
{
    /// <summary>When, in its animation, the foot or the back meets the ground.</summary>
    private const float StompLands = 0.72f, FallLands = 0.38f;

    /// <summary>Beyond this distance from the camera, a full-sized boss's steps are barely felt.</summary>
    private const float TremorDistance = 110f;

    [Inject] private readonly BossGameScene _scene = null!;

    private BossEntity _boss = null!;
    private string _state = BossEntity.IdleState;
    private float _untilImpact = float.PositiveInfinity;
    private float _foot = 0.28f;

    public required HitFlash Flash { get; init; }
    public required ParticleSystem StepDust { get; init; }
    public required ParticleSystem CrashDust { get; init; }
    public required ParticleSystem Stars { get; init; }

    private float Bulk => Transform.LocalScale.Y / BossEntity.FullScale;

    protected override void OnCreated()
    {
        _boss = Object.Require<BossEntity>();
        _boss.OnDamageTaken += damage => Flash.Play(damage > 1 ? 0.4f : 0.16f);
    }

    protected override void OnUpdate()
    {
        if (_state != _boss.Animator.State)
            Begin(_state = _boss.Animator.State);
        if ((_untilImpact -= Time.Delta) > 0)
            return;
        if (_state == BossEntity.RunState)
            Step();
        else
            Crash();
    }

    private void Begin(string state)
    {
        _untilImpact = state switch
        {
            BossEntity.RunState => FigureClips.GiantStride / 4,
            BossEntity.StompState => StompLands,
            _ => FallLands,
        };
        if (state != BossEntity.DeathState)
            return;
        Flash.Play(1f);
        Stars.Play();
    }

    private void Step()
    {
        _untilImpact += FigureClips.GiantStride / 2;
        StepDust.Transform.LocalPosition = new Vector3(_foot = -_foot, 0, 0.3f);
        StepDust.Play();
        if (GameValues.IsEnemyRushActive)
            return;
        var nearness =
            Maths.InverseLerp(TremorDistance, 0, Vector3.Distance(Transform.Position, _scene.MainCamera.Transform.Position));
        _scene.CameraEntity.Punch(0.8f + 4 * nearness, 0.14f);
    }

    private void Crash()
    {
        _untilImpact = float.PositiveInfinity;
        CrashDust.Transform.LocalPosition = Vector3.Forward * (_state == BossEntity.StompState ? 0.2f : -0.6f);
        CrashDust.Play();
        Sounds.Blast();
        _scene.CameraEntity.Punch(3 + 7 * Bulk, 0.4f);
    }
}
