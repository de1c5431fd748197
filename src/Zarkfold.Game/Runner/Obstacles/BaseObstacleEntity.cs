/*
 * Carries a road obstacle from a bullet's hit to its removal. OnHit works out the damage and
 * passes it through OnBulletHit to Hit, which lowers Health and calls DestroyObstacle at zero;
 * FinishHit then sets off the flash and the label's pop, which OnLateUpdate plays out. Here
 * destruction sets IsDestroyedBefore, lets the subclass answer in OnObstacleDestroy, and then
 * either bursts the object into pooled debris or destroys it at once. Subclasses change single
 * steps by overriding them.
 */
namespace Zarkfold.Game;

/// <summary>Something on the road with hit points, which it shows, and mesh parts, which flash and burst.</summary>
public abstract class BaseObstacleEntity : Component, IDamageable
{
    private const float LabelPop = 1.25f;
    private const float LabelSettleSpeed = 2.5f;

    [Inject] protected readonly SignalBus _signalBus = null!;
    [Inject] private readonly ExplosionParticleEntity.Pool _explosionParticleEntityPool = null!;
    [Inject] private readonly CoinEntity.Pool _coinEntityPool = null!;
    [Inject] private readonly List<WeaponModel> _weaponModels = null!;
    [Inject] private readonly Weapon _weapon = null!;
    [Inject] protected readonly PreferencesManager _preferencesManager = null!;

    private List<ObstacleMeshEntity> _obstacleMeshEntities = [];
    private FlashState _flashState;
    private float _labelScale = 1f;

    public enum FlashState
    {
        Waiting,
        Flashing,
        Done,
    }

    public abstract Type Type { get; }

    public float Health { get; set; } = 1f;
    public float MaxHealth { get; private set; }
    public bool IsHealthTextUpdatable { get; init; } = true;
    public bool IsFlashable { get; init; }

    /// <summary>An indestructible obstacle only flashes.</summary>
    public bool IsDestroyable { get; init; } = true;

    public bool IsExplosionParticlePlayable { get; init; } = true;

    /// <summary>Makes the obstacle a coin box.</summary>
    public bool IsCoinAnimationPlayable { get; init; }

    public Label? HealthText { get; init; }

    /// <summary>Whether its destruction has started.</summary>
    public bool IsDestroyedBefore { get; protected set; }

    public void ShouldUpdateHealthText()
    {
        // Rounding up keeps the label at 1 or more while health is left, so 0.2 shows as 1. Once
        // destruction has started the label is left alone, and a subclass can put its own text
        // there.
        if (IsHealthTextUpdatable && !IsDestroyedBefore)
            HealthText?.SetNumber(Maths.CeilToInt(Health));
    }

    public void OverrideHealth(int newHealth)
    {
        Health = MaxHealth = newHealth;
        ShouldUpdateHealthText();
    }

    public virtual void OnHit(BaseBulletEntity bullet)
    {
        if (IsDestroyedBefore)
            return;
        if (IsDestroyable)
        {
            // Only a BulletEntity harms a destroyable obstacle; other bullets end here without
            // even a flash. An indestructible obstacle skips this block and goes straight to
            // FinishHit.
            if (bullet is not BulletEntity shot)
                return;
            var model = _weaponModels[_preferencesManager.SelectedWeaponIndex];
            OnBulletHit(WeaponStats.ObstacleDamage(_preferencesManager, model, _weapon), shot.Pierce);
        }
        FinishHit();
    }

    public virtual void OnBulletHit(float damage, bool pierce) => Hit(damage);

    public virtual void Hit(float damage)
    {
        if (!IsDestroyable)
            return;
        Health -= damage;
        ShouldUpdateHealthText();
        if (Health <= 0 && !IsDestroyedBefore)
            DestroyObstacle();
    }

    public virtual void DestroyObstacle()
    {
        // Set before the subclass and the signal's listeners run, so that damage they cause cannot
        // start a second destruction through Hit.
        IsDestroyedBefore = true;
        OnObstacleDestroy();
        ShouldPlayExplosionParticlesAndDestroy();
    }

    protected override void OnCreated()
    {
        _obstacleMeshEntities = GetAllInChildren<ObstacleMeshEntity>(includeInactive: true);
        HealthText?.SetActive(IsHealthTextUpdatable);
        MaxHealth = Health;
        ShouldUpdateHealthText();
        if (GameValues.IsDebug && !IsDestroyable && !DebugOptions.Current.ObstaclesEnabled)
            SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (_flashState != FlashState.Waiting)
            ShouldFlash();
        if (_labelScale > 1f)
        {
            // From 1.25 at 2.5 per second the label is back at 1 after 0.1 seconds, unless a new
            // hit restarts it.
            _labelScale = Maths.MoveTowards(_labelScale, 1f, LabelSettleSpeed * Time.Delta);
            HealthText?.Transform.LocalScale = new Vector3(_labelScale);
        }
    }

    /// <summary>What follows a bullet's damage: the fall, or else the flash and the new label.</summary>
    protected void FinishHit()
    {
        ShouldUpdateHealthText();
        // Hit has normally started the destruction by now; this catches health that ran out
        // without it, as in an override of OnBulletHit.
        if (IsDestroyable && Health <= 0 && !IsDestroyedBefore)
        {
            DestroyObstacle();
            return;
        }
        if (IsFlashable)
            _flashState = FlashState.Flashing;
        _labelScale = LabelPop;
    }

    protected virtual void ShouldPlayExplosionParticlesAndDestroy()
    {
        Sounds.Fall();
        if (IsExplosionParticlePlayable)
        {
            // Hidden but kept alive, because the debris holds on to the obstacle and destroys it
            // later.
            SetActive(false);
            PlayExplosionParticle();
        }
        else
        {
            Object.Destroy();
        }
    }

    protected abstract void OnObstacleDestroy();

    protected virtual void PlayExplosionParticle()
    {
        foreach (var part in _obstacleMeshEntities)
        {
            // Of the looks that a tower carries, only the one on show bursts.
            if (!part.Object.IsActive)
                continue;
            part.DisableFlashing();
            _explosionParticleEntityPool.Spawn(this, part.MeshFilter);
            if (GameValues.IsObstacleCoinAnimationActive && IsCoinAnimationPlayable)
                _coinEntityPool.Spawn(this);
        }
    }

    private void ShouldFlash()
    {
        // Flashing paints the parts and becomes Done, and Done restores them in the next late
        // update. A hit in between sets Flashing again, so steady fire keeps them white.
        var begins = _flashState == FlashState.Flashing;
        foreach (var part in _obstacleMeshEntities)
        {
            if (begins)
                part.EnableFlashing();
            else
                part.DisableFlashing();
        }
        _flashState = begins ? FlashState.Done : FlashState.Waiting;
    }
}
