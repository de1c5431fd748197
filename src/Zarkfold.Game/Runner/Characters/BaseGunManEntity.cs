/*
 * Holds what the player and the friends share: their components, their state and the way they
 * move. PrepareForPositioning hands a gun-man to the path follower, which takes him to the point
 * from SetDestinationPoint. HandlePositioningStage, called repeatedly, then notices the arrival
 * and switches him to Fighting. StandStill is the counterpart that takes the path follower and the
 * physics off him again, on arrival, on death and when a friend joins the gang.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>A member of the gang: the player or a friend.</summary>
public abstract partial class BaseGunManEntity : BaseCharacter
{
    public const string IdleAnimationKey = "Idle";
    public const string VehicleAnimationKey = "Vehicle";
    public const string VelocityParameter = "Velocity";
    public const string IdleAnimationOffsetParameter = "IdleAnimationOffset";
    public const string FallAnimationKey = "FallBackDeath";

    private const float ArrivalDistance = 0.2f;

    [Inject] protected readonly SignalBus _signalBus = null!;
    [Inject] protected readonly VibrationManager _vibrationManager = null!;
    [Inject] protected readonly Weapon _weapon = null!;
    [Inject] private readonly List<WeaponModel> _weaponModels = null!;

    private Vector3 _destination;
    private float _animatorVelocity;

    public enum State
    {
        Waiting,
        Searching,
        Running,
        Positioning,
        Fighting,
        Death,
    }

    public State CharState { get; protected set; }
    public Collider Collider { get; private set; } = null!;
    public RigidBody RigidBody { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;

    protected PathFollower PathFollower { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use, so a change of the selected index takes effect at once.
    /// </summary>
    protected WeaponModel SelectedWeaponModel => _weaponModels[_preferencesManager.SelectedWeaponIndex];

    public static bool IsGangLayer(int layer) => layer == LayerNames.Player || layer == LayerNames.Friend;

    /// <summary>The gun-man that a collider belongs to, if it is one's.</summary>
    public static BaseGunManEntity? Of(Collider collider) =>
        IsGangLayer(collider.Object.Layer) ? collider.Get<BaseGunManEntity>() : null;

    /// <summary>
    /// Also keeps its own copy, against which HandlePositioningStage measures the arrival. Setting
    /// the path follower's destination directly leaves that copy unchanged.
    /// </summary>
    public void SetDestinationPoint(Vector3 point) => PathFollower.Destination = _destination = point;

    public void PrepareForPositioning()
    {
        CharState = State.Positioning;
        RigidBody.IsKinematic = false;
        (PathFollower.MaxSpeed, PathFollower.MaxAcceleration, PathFollower.Enabled) = (5f, 10f, true);
        // Detached from its parent, the gun-man no longer moves along with it and can walk to his
        // own place.
        Transform.SetParent(null);
    }

    public void HandlePositioningStage()
    {
        _weapon.ToggleFireState(false);
        if (Vector3.Distance(Transform.Position, _destination) >= ArrivalDistance)
            return;
        CharState = State.Fighting;
        StandStill();
        // The path follower is off by now, so the walking speed last shown has to be cleared here.
        SetAnimatorVelocity(0f);
    }

    public void SetAnimatorVelocity(float velocity)
    {
        // Compares with the value last written, so small changes add up: after 0, a velocity of
        // 0.06 is skipped, but 0.12 is written.
        if (MathF.Abs(velocity - _animatorVelocity) > 0.1f)
            Animator.SetFloat(VelocityParameter, _animatorVelocity = velocity);
    }

    public void PlayVehicleAnimation() => Animator.Play(VehicleAnimationKey);

    public override void PlayDeathAnimation()
    {
        base.PlayDeathAnimation();
        CharState = State.Death;
        Collider.Enabled = false;
        // The collider is already off, so the body causes no further contacts while it falls.
        StandStill();
    }

    /// <summary>
    /// Both obstacle layers kill a gun-man, though bullets react to just the first of them.
    /// </summary>
    protected static bool IsDeadly(Collision collision) =>
        collision.Object.Layer == LayerNames.Obstacle || collision.Object.Layer == LayerNames.ObstacleNoBulletCollision;

    /// <summary>From now on only its transform moves the gun-man.</summary>
    protected void StandStill() => (PathFollower.Enabled, RigidBody.IsKinematic) = (false, true);

    protected override void OnCreated()
    {
        // Must run first, as it builds the model in which the Animator is then looked for.
        base.OnCreated();
        (Collider, RigidBody, PathFollower) =
            (Object.Require<Collider>(), Object.Require<RigidBody>(), Object.Require<PathFollower>());
        Animator = GetInChildren<Animator>()!;
    }

    protected override void OnStart() => _canWeaponPierceArmor = _weapon.CanPierceArmor;

    protected override void OnFixedUpdate()
    {
        // Keeps the spin about the vertical axis and drops the rest, so that collisions cannot tip
        // the gun-man over. Any tilt that is there all the same is removed below, with the heading
        // kept.
        RigidBody.AngularVelocity *= Vector3.Up;
        if (Transform.LocalRotation is not { X: 0f, Z: 0f })
            Transform.Rotation = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A gun-man who is already positioning or fighting does not report his arrival again.
        if (CharState == State.Running && other.Object.Layer == LayerNames.FinalBlockTrigger)
            _signalBus.Fire(new GunManJoinFightingSignal(this));
    }
}
