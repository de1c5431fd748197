using System.Collections;

namespace Zarkfold.Game;

/// <summary>
/// A boss, who runs in a straight line at the turret. The flow that creates it sets its values and answers its signals.
/// </summary>
public sealed class BossEntity : Component
{
    /// <summary>The scale of the boss fight's boss.</summary>
    public const float FullScale = 15f;

    /// <summary>At scale 1.</summary>
    public const float Height = 2.1f;

    public const string IdleState = "Idle", RunState = "Run", StompState = "Stomp", DeathState = "FallBackDeath";

    private const float FullStopDistance = 5f;
    private const float WeakSpotSeconds = 5f;
    private const float RunTimeSpread = 2f;

    /// <summary>Of a stride, measured for the box that the boss fills.</summary>
    private const int RunPoses = 8;

    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly TurretEntity _turret = null!;

    private bool _isDestroyedBefore;
    private Bounds _runningBounds;
    private double _runningAnimationStartTime;
    private BossWeakSpot? _currentWeakSpot;

    static BossEntity() => ProcessState.OnReset(() => OnHealthBarAdded = OnHealthBarRemoved = null);

    /// <summary>Raised only in the enemy rush.</summary>
    public static event Action<BossEntity>? OnHealthBarAdded, OnHealthBarRemoved;

    public event Action<int>? OnDamageTaken;
    public event Action<BossEntity>? OnDivide;

    public required IReadOnlyList<BossWeakSpot> WeakSpots { get; init; }
    public Animator Animator { get; private set; } = null!;

    /// <summary>The last hit may take it below zero.</summary>
    public int CurrentHealth { get; set; }

    public int Health { get; set; }
    public bool CanDivide { get; set; }
    public int DivideHealth { get; set; }
    public int DivideCount { get; set; }
    public string BossPath { get; set; } = "";
    public bool IsDivided { get; private set; }
    public bool HasWeakSpot { get; set; }
    public int WeakSpotDamage { get; set; }
    public Vector3 StartPosition { get; set; }
    public float RunTime { get; private set; }

    /// <summary>
    /// Around all that the boss fills as it stands and in every pose of its run, in the world. It moves only with the boss,
    /// so that a camera that frames it holds steady.
    /// </summary>
    public Bounds RunningBounds => _runningBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Neither dead nor split, and so still coming.</summary>
    public bool IsAlive => !_isDestroyedBefore && !IsDivided;

    /// <param name="time">The seconds of the run; 0 means <see cref="GameValues.BossAttackDuration"/>.</param>
    public void PlayRunningAnimation(float time)
    {
        if (GameValues.IsEnemyRushActive)
            OnHealthBarAdded?.Invoke(this);
        (RunTime, _runningAnimationStartTime) = (time == 0 ? GameValues.BossAttackDuration : time, Time.Elapsed);
        Animator.CrossFade(RunState, 0.3f);
        var stop = _turret.Transform.Position + Vector3.Forward * (Transform.LocalScale.Y / FullScale * FullStopDistance);
        Transform.TweenPosition(stop.WithY(Transform.Position.Y), RunTime).WithEase(Ease.Linear).OnComplete(() =>
        {
            if (GameValues.IsEnemyRushActive)
                _signalBus.Fire(new PlayerDiedByEnemyRushBossSignal(this));
            else
                _signalBus.Fire<PlayerDiedSignal>();
        });
    }

    /// <summary>Each call strays by up to two seconds, so that the halves of a split boss do not arrive together.</summary>
    public float RemainingTime() =>
        RunTime - (float)(Time.Elapsed - _runningAnimationStartTime) + Rng.Game.Range(-RunTimeSpread, RunTimeSpread);

    public void TakeDamage(int damage)
    {
        if (_isDestroyedBefore || IsDivided)
            return;
        CurrentHealth -= damage;
        OnDamageTaken?.Invoke(damage);
        if (CurrentHealth <= 0)
        {
            _isDestroyedBefore = true;
            if (GameValues.IsEnemyRushActive)
                _signalBus.Fire(new EnemyRushBossDiedSignal(this));
            else
                _signalBus.Fire<BossDiedSignal>();
        }
        if (GameValues.IsEnemyRushActive && CanDivide && CurrentHealth <= DivideHealth && DivideCount > 0
            && !BossPath.IsNullOrWhitespace())
        {
            IsDivided = true;
            OnDivide?.Invoke(this);
        }
    }

    public void PlayDeadAnimation(Action onComplete)
    {
        Tweens.Kill(Transform);
        Animator.Play(DeathState);

        // The colliders do not fall with the figure, and would shield whoever comes behind it.
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Enabled = false;
        _currentWeakSpot?.Toggle(false);
        StopAllRoutines();
        if (GameValues.IsEnemyRushActive)
            OnHealthBarRemoved?.Invoke(this);
        Tween.Delay(2f, onComplete).For(this);
    }

    public void PlayAttackAnimation(Action onComplete)
    {
        Tweens.Kill(Transform);
        Tween.Delay(0.25f, () => Animator.Play(StompState)).For(this);

        // The loss must run its course even if a late blast destroys this boss.
        Tween.Delay(1f, onComplete).For(_turret);
    }

    public void InitializeWeakSpots()
    {
        foreach (var weakSpot in WeakSpots)
        {
            weakSpot.Initialize(this);
            weakSpot.Toggle(false);
        }
    }

    /// <summary>A single weak spot stays lit.</summary>
    public void StartWeakSpotChanges()
    {
        if (WeakSpots.Count > 0)
            LightAnotherWeakSpot();
        if (WeakSpots.Count > 1)
            StartRoutine(ChangeWeakSpots());
    }

    public void DestroyBoss() => Object.Destroy();

    protected override void OnCreated()
    {
        Animator = Object.Require<Animator>();
        Matrix4x4.Invert(Transform.LocalToWorld, out var toBoss);
        var parts = GetAllInChildren<MeshRenderer>();
        _runningBounds = Bounds.Empty;
        for (var step = 0; step <= RunPoses; step++)
        {
            Animator.Play(step == RunPoses ? IdleState : RunState, (float)step / RunPoses);
            Animator.ApplyPose();
            foreach (var part in parts)
                _runningBounds = _runningBounds.Including(part.Mesh.Bounds.Transformed(part.Transform.LocalToWorld * toBoss));
        }
        Animator.Play(IdleState);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Layer != LayerNames.PlayerBullet
            || collision.Object.Get<TurretBulletEntity>() is not { IsCollidedWithBoss: false } bullet)
            return;
        bullet.IsCollidedWithBoss = true;
        TakeDamage(1);
    }

    private IEnumerator ChangeWeakSpots()
    {
        while (CurrentHealth > 0)
        {
            yield return Wait.Seconds(WeakSpotSeconds);
            LightAnotherWeakSpot();
        }
    }

    private void LightAnotherWeakSpot()
    {
        _currentWeakSpot?.Toggle(false);
        _currentWeakSpot = Rng.Game.Pick([.. WeakSpots.Where(weakSpot => weakSpot != _currentWeakSpot)]);
        _currentWeakSpot.Toggle(true);
    }
}
