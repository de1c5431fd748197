namespace Zarkfold.Game;

/// <summary>An unarmed attacker of the final fight, who kills the gun-men it touches. It has one child for each season.</summary>
public class EnemyEntity : BaseCharacter, IDamageable
{
    [Inject] protected readonly SignalBus _signalBus = null!;
    [Inject] private readonly List<WeaponModel> _weaponModels = null!;

    protected PathFollower _pathFollower = null!;
    protected RigidBody _rigidBody = null!;
    protected Collider _collider = null!;
    protected BaseGunManEntity? _targetGunManEntity;

    /// <summary>Raised at a hit that the enemy survives.</summary>
    public event Action? Wounded;

    public float Health { get; set; } = 1f;

    /// <summary>Heads for where the gun-man stands now.</summary>
    public void FollowToKill(BaseGunManEntity gunMan) =>
        (_targetGunManEntity, _pathFollower.Destination) = (gunMan, gunMan.Transform.Position);

    public void StopFollowingToKill() => (_targetGunManEntity, _pathFollower.IsStopped) = (null, false);

    public bool IsMyTarget(BaseGunManEntity gunMan) => _targetGunManEntity == gunMan;

    /// <summary>Reports the kill at every hit that leaves no health, until the death is played.</summary>
    public virtual void OnHit(BaseBulletEntity bullet)
    {
        if (bullet.Object.Layer != LayerNames.PlayerBullet || bullet is not BulletEntity { IsUsed: false } shot)
            return;
        shot.IsUsed = true;
        Health -= WeaponStats.TotalFirePower(_preferencesManager, _weaponModels[_preferencesManager.SelectedWeaponIndex]);
        if (Health <= 0)
            _signalBus.Fire(new EnemyKilledSignal(shot.OwnerGunManEntity, this));
        else
            Wounded?.Invoke();
    }

    public override void PlayDeathAnimation()
    {
        base.PlayDeathAnimation();
        (_pathFollower.IsStopped, _pathFollower.Enabled) = (true, false);
        (_collider.Enabled, _rigidBody.IsKinematic) = (false, true);
    }

    protected override void OnCreated()
    {
        Transform.GetChild((int)GameValues.CurrentSeason).Object.SetActive(true);
        base.OnCreated();
        (_pathFollower, _rigidBody, _collider) =
            (Object.Require<PathFollower>(), Object.Require<RigidBody>(), Object.Require<Collider>());
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (BaseGunManEntity.Of(collision.Collider) is { } victim)
            _signalBus.Fire(new GunManKilledSignal(this, victim));
    }
}
