/*
 * Handles what the player runs into: road triggers, gates and deadly obstacles. Triggers count
 * while he is running; gates also need _canTriggerGate, which EnterGate clears for a moment. A
 * deadly contact kills him once no friends are left: the state changes, the obstacle is reported,
 * the fall starts, and PlayerDiedSignal goes out last. What follows from a road block, a gate or
 * the death is left to the listeners of the signals.
 */
using System.Globalization;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

public sealed partial class PlayerEntity
{
    /// <summary>Of two gates side by side only the first one touched counts.</summary>
    private const float GateRestSeconds = 0.5f;

    /// <summary>Long enough to see the fall, short enough to burst well before the level is given up.</summary>
    private const float FallSeconds = 0.45f;

    private const float KnockBack = 0.9f;
    private const float SinkDepth = 1.1f;

    [Inject] private readonly AnalyticsManager _analyticsManager = null!;

    private bool _canTriggerGate = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (CharState == State.Running)
        {
            if (other.Object.Layer == LayerNames.RoadBlockTrigger)
                ReachBlock(other);
            else if (other.Object.Layer == LayerNames.Gate && _canTriggerGate && other.GetInParents<GateEntity>() is { } gate)
                EnterGate(gate);
        }
        // Runs in every state and for each trigger, since the base class handles the one of the
        // final block.
        base.OnTriggerEnter(other);
    }

    protected override void OnCollisionEnter(Collision collision) => OnCollisionStay(collision);

    protected override void OnCollisionStay(Collision collision)
    {
        // Checked for as long as the contact lasts: a player who leans on an obstacle while
        // friends remain dies there as soon as the last one is gone.
        if (CharState != State.Running || Friends.Count > 0 || !IsDeadly(collision))
            return;
        // Set first, so that further contacts of the same crash are ignored and the death is
        // reported once.
        CharState = State.Death;
        if (collision.Object.GetInParents<BaseObstacleEntity>() is { } obstacle)
            ReportDeath(obstacle);
        FallOn(collision);
        _weapon.Dispose();
        _signalBus.Fire<PlayerDiedSignal>();
    }

    /// <summary>What killed answers the touch, and the player is thrown back from it, or sinks into it, before it bursts.</summary>
    private void FallOn(Collision collision)
    {
        var touch = DeadlyTouch.Of(collision.Collider);
        touch?.Touch(collision.Point);
        // Has to be set before PlayDeathAnimation runs, which reads it to delay the burst.
        DeathFallSeconds = FallSeconds;
        Animator.Play(FallAnimationKey);
        // Height is left out, so the push is level. If the contact lies within 0.01 of the
        // player's own spot, there is no usable direction and he falls backwards.
        var away = (Transform.Position - collision.Point).WithY(0);
        var direction = away.LengthSquared() > 1e-4f ? away.Normalized : Vector3.Back;

        // Into the pit, not under the road at its edge.
        var drift = touch is { Swallows: true } ? Vector3.Down * SinkDepth - direction * KnockBack : direction * KnockBack;
        // With a direction of (0, 0, -1) the drift is (0, 0, -0.9), but (0, -1.1, 0.9) for
        // something that swallows.
        Transform.TweenPosition(Transform.Position + drift, FallSeconds).WithEase(Ease.OutQuad).InRealTime();
    }

    private void ReachBlock(Collider trigger)
    {
        // Switched off so that a block is reported once.
        trigger.Enabled = false;
        if (trigger.GetInParents<RoadBlockEntity>() is { } block)
            _signalBus.Fire(new RoadReachedSignal(block));
    }

    private void EnterGate(GateEntity gate)
    {
        _canTriggerGate = false;
        gate.OnContact();
        // The gate is given the gang's size with the player in it: with 4 friends it evaluates 5,
        // and a result of 5 still sounds good while 4 does not. This is judged before the signal,
        // whose listeners may change the gang.
        Sounds.Gate(isGood: gate.EvaluateWith(Friends.Count + 1) > Friends.Count);
        _signalBus.Fire(new GateEnteredSignal(gate));
        Tween.Delay(GateRestSeconds, () => _canTriggerGate = true).For(this);
    }

    private void ReportDeath(BaseObstacleEntity obstacle)
    {
        // Types are compared exactly. An ObstacleEntity that is neither destroyable nor able to
        // play the coin animation counts as "Environment", like everything else that is not a
        // tower.
        var paysCoins = obstacle.Type == typeof(ObstacleEntity) && (obstacle.IsDestroyable || obstacle.IsCoinAnimationPlayable);
        var type = obstacle.Type == typeof(TowerEntity) ? "Tower" : paysCoins ? "Coin" : "Environment";
        _analyticsManager.SendDeathToObstacleEvent(_preferencesManager.LevelIndex.ToString(CultureInfo.InvariantCulture), type,
            GetTotalFirePower(), GetTotalFireRate(), FormattableString.Invariant($"{obstacle.Health}/{obstacle.MaxHealth}"));
    }
}
