/*
 * Moves the leader of the gang and passes firing, finger input and running pace on to the friends
 * who have joined. Forward motion is set as the body's velocity and sideways motion as a position;
 * friends become children of the player's transform, so both carry them along. StartRunning puts
 * the player into the running state, and OnUpdate then picks the work of each frame by CharState.
 * The joining and losing tests change nothing themselves: the caller decides whether to add or
 * remove the friend.
 */
namespace Zarkfold.Game;

/// <summary>The gun-man that the finger steers, and the leader of the gang.</summary>
public sealed partial class PlayerEntity : BaseGunManEntity
{
    private const float JoinDistance = 1f;
    private const float LostDistance = 16f;

    public float RunningSpeed { get; init; } = 3f;
    public ParticleSystem? FirePowerPotionParticle { get; init; }
    public ParticleSystem? FireRatePotionParticle { get; init; }

    /// <summary>The gang without the player, in joining order.</summary>
    public List<FriendEntity> Friends { get; } = [];

    /// <summary>
    /// With weapon power-ups switched off, the state change is the whole effect. Otherwise the
    /// weapon gets its player before its timer routine starts.
    /// </summary>
    public void StartRunning()
    {
        CharState = State.Running;
        if (!GameValues.IsWeaponPowerUpsActive)
            return;
        _weapon.SetPlayerEntity(this);
        _weapon.StartTimerRoutine();
    }

    /// <summary>
    /// Replaces just the Z part, so sideways and vertical velocity stay as they were.
    /// </summary>
    public void MoveForward() => RigidBody.Velocity = RigidBody.Velocity.WithZ(RunningSpeed);

    /// <summary>The outer fifths of the screen steer like their inner borders, so the player never reaches the limits.</summary>
    public void MoveHorizontally(float min, float max, float current) =>
        Transform.Position = Transform.Position.WithX(min + (max - min) * Math.Clamp(current, 0.2f, 0.8f));

    public void UpdatePosition(BaseBlockEntity block) =>
        Transform.Position = Transform.Position.WithZ(block.Transform.Position.Z);

    public override void KeepFiring()
    {
        base.KeepFiring();
        foreach (var friend in Friends)
            friend.KeepFiring();
    }

    public override void OnFingerDown()
    {
        foreach (var friend in Friends)
            friend.OnFingerDown();
        _weapon.ToggleFireState(true);
    }

    public override void OnRelease()
    {
        foreach (var friend in Friends)
            friend.OnRelease();
        _weapon.ToggleFireState(false);
    }

    /// <summary>
    /// The haptic belongs to the player's own shot; friends fire through their own method and add
    /// none here.
    /// </summary>
    public override void Fire()
    {
        base.Fire();
        _vibrationManager.Haptic(HapticType.LightImpact);
    }

    /// <summary>The friend rides along at its present offset until the final fight.</summary>
    public void AddFriendEntity(FriendEntity friend)
    {
        // A second entry would make the friend fire twice for one KeepFiring call.
        if (Friends.Contains(friend))
            return;
        friend.Transform.SetParent(Transform);
        friend.Transform.LocalPosition = friend.Transform.LocalPosition.WithY(0);
        Friends.Add(friend);
    }

    public void RemoveFriendEntity(FriendEntity friend) => Friends.Remove(friend);

    /// <summary>
    /// Nearness to a running member counts as much as nearness to the player, so the gang grows in
    /// a chain. With the player at X 0 and a running friend at 0.9, a candidate at 1.7 joins
    /// through that friend.
    /// </summary>
    public bool IsFriendJoinable(FriendEntity friend)
    {
        if (friend.CharState == State.Running)
            return false;
        var place = friend.Transform.Position;
        foreach (var member in Friends)
        {
            if (member.CharState == State.Running && IsNear(member))
                return true;
        }
        return IsNear(this);

        bool IsNear(Component other) => Vector3.DistanceSquared(other.Transform.Position, place) < JoinDistance * JoinDistance;
    }

    /// <summary>
    /// Measures along Z alone: a friend at Z 10 is lost once the player is past 26, and one ahead
    /// gives a negative distance.
    /// </summary>
    public bool IsFriendLost(FriendEntity friend) =>
        friend.CharState != State.Running && Transform.Position.Z - friend.Transform.Position.Z > LostDistance;

    public float GetTotalFirePower() => WeaponStats.TotalFirePower(_preferencesManager, SelectedWeaponModel);

    public float GetTotalFireRate() => WeaponStats.TotalFireRate(_preferencesManager, SelectedWeaponModel);

    public void OnPotionUsed(PotionEffectType effectType) =>
        (effectType == PotionEffectType.FireRate ? FireRatePotionParticle : FirePowerPotionParticle)?.Play();

    protected override void OnUpdate()
    {
        switch (CharState)
        {
            // Returns early, so the speed of the body does not reach the animator during the
            // fight.
            case State.Fighting:
                HandleFightingStage();
                return;
            case State.Running:
                ShouldFire();
                SetPaceOfGang();
                break;
            case State.Positioning:
                HandlePositioningStage();
                break;
        }
        SetAnimatorVelocity(RigidBody.Velocity.Length());
    }

    private void SetPaceOfGang()
    {
        var speed = RigidBody.Velocity.Length();
        foreach (var friend in Friends)
        {
            if (friend.CharState == State.Running)
                friend.SetAnimatorVelocity(speed);
        }
    }
}
