/*
 * Takes a friend from waiting to fighting, through the states that OnUpdate acts on. Follow starts
 * the search for the player, and HandleSearchingState ends it when the player reports the friend
 * as joinable or lost. JoinTheGang then stops his own movement, and he fires while running once
 * _isReadyToFire is set. Joining, leaving and deadly contacts are announced as signals.
 * Positioning and fighting use the base class's handlers.
 */
namespace Zarkfold.Game;

/// <summary>A gun-man who waits in a tower or appears at a gate, runs to the gang and then rides along with the player.</summary>
public sealed class FriendEntity : BaseGunManEntity
{
    private bool _isReadyToFire;
    private bool _frozen;
    private PlayerEntity? _playerEntity;

    /// <summary>Sets off after a moment, unless the friend has been called to the final fight by then.</summary>
    public void Follow(PlayerEntity player) => Tween.Delay(_frozen ? 0.1f : 0.5f, () =>
    {
        if (CharState != State.Waiting)
            return;
        Thaw();
        (CharState, _playerEntity) = (State.Searching, player);
        (PathFollower.Enabled, PathFollower.Destination) = (true, player.Transform.Position);
    }).For(this);

    public void JoinTheGang()
    {
        // The final fight may call a friend that has not yet stepped out of its tower.
        Thaw();
        CharState = State.Running;
        // Has to follow Thaw, which makes the body non-kinematic again.
        StandStill();
    }

    /// <summary>
    /// A frozen friend has no collisions and is not moved by physics. Visibility is separate, so he
    /// can be frozen in plain sight.
    /// </summary>
    public void Freeze(bool state, bool visibility)
    {
        (_frozen, Collider.Enabled, RigidBody.IsKinematic) = (state, !state, state);
        SetActive(visibility);
    }

    public override void Fire()
    {
        base.Fire();
        if (CharState == State.Fighting)
            _vibrationManager.Haptic(HapticType.LightImpact);
    }

    public void PrepareForSaving()
    {
        // Joins without the turning tween and its delay: he faces ahead and may fire at once.
        JoinTheGang();
        (Transform.Rotation, _isReadyToFire) = (Quaternion.Identity, true);
    }

    protected override void OnUpdate()
    {
        switch (CharState)
        {
            case State.Searching:
                HandleSearchingState();
                break;
            case State.Running when _isReadyToFire:
                ShouldFire();
                break;
            case State.Positioning:
                HandlePositioningStage();
                break;
            case State.Fighting:
                HandleFightingStage();
                break;
        }
        // Standing still switches the path follower off, and the animator then keeps the value it
        // was last given.
        if (PathFollower.Enabled)
            SetAnimatorVelocity(PathFollower.Velocity.Length());
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Contacts while waiting, searching or fighting do not cost the gang a friend.
        if (CharState != State.Running || !IsDeadly(collision))
            return;
        DeadlyTouch.Of(collision.Collider)?.Touch(collision.Point);
        _signalBus.Fire(new FriendLeaveGangSignal(this));
    }

    private void Thaw()
    {
        if (_frozen)
            Freeze(false, visibility: true);
    }

    private void HandleSearchingState()
    {
        // Without a living player the friend keeps his last destination and goes on searching.
        if (_playerEntity is not { IsDestroyed: false } player)
            return;
        if (player.IsFriendJoinable(this))
        {
            JoinTheGang();
            // Bullets fly where the friend faces, so he holds his fire for the quarter second it
            // takes to turn forward.
            Transform.TweenLocalRotation(Vector3.Zero, 0.25f).OnComplete(() => _isReadyToFire = true);
            _signalBus.Fire(new FriendJoinGangSignal(this));
        }
        else if (player.IsFriendLost(this))
        {
            JoinTheGang();
            // A lost friend is announced as joined and then at once as left, so that listeners
            // never see someone leave who had not joined.
            _signalBus.Fire(new FriendJoinGangSignal(this));
            _signalBus.Fire(new FriendLeaveGangSignal(this));
        }
        else
        {
            // The player keeps moving, so the destination is renewed at each update.
            PathFollower.Destination = player.Transform.Position;
        }
    }

    public sealed class Pool : MemoryPool<FriendEntity>
    {
        public FriendEntity Spawn(Vector3 position)
        {
            var friend = Take();
            (friend.RigidBody.Position, friend.Transform.Rotation) = (position, Quaternion.Euler(0, 135, 0));
            // A random offset keeps friends from idling in step.
            friend.Animator.SetFloat(IdleAnimationOffsetParameter, Rng.Game.Range(0f, 0.25f));
            return friend;
        }
    }
}
