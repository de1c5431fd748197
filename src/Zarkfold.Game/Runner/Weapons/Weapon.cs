/*
 * Holds the weapon's model and power-ups, and turns the timed ones into released objects.
 * Initialize and SetPlayerEntity come first; StartTimerRoutine then runs a coroutine that counts
 * the time spent firing, as told by ToggleFireState. Whenever a power-up's period is full, it is
 * released from the player and from each friend. Stat and piercing power-ups release nothing and
 * are read through GetStatBoost and CanPierceArmor instead.
 */
using System.Collections;
using Vosk.Coroutines;
using Vosk.ObjectPooling;

namespace Zarkfold.Game;

/// <summary>The selected weapon in play, with the power-ups that are active on it.</summary>
public sealed class Weapon : IDisposable
{
    private const string TimerRoutineKey = "WeaponTimerRoutine";
    private const float GrenadeRadius = 2.5f;
    private const float GrenadeAngle = 15f;

    private PoolFactory? _poolFactory;
    private PlayerEntity? _playerEntity;
    private bool _isFiring;

    public WeaponModel WeaponModel { get; private set; } = null!;

    /// <summary>Empty while power-ups are off.</summary>
    public List<WeaponPowerUpData> PowerUpData { get; private set; } = [];

    public bool CanPierceArmor => GameValues.IsWeaponPowerUpsActive && PowerUpData.Exists(static powerUp => powerUp.Pierce);

    /// <summary>A scene without a pool factory releases no lasers.</summary>
    public void Initialize(WeaponModel weaponModel, List<WeaponPowerUpData> powerUpData, PoolFactory? poolFactory)
    {
        (WeaponModel, _poolFactory) = (weaponModel, poolFactory);
        if (GameValues.IsWeaponPowerUpsActive)
            PowerUpData = powerUpData;
    }

    /// <summary>
    /// Adds up the power-ups of the Stat kind alone: two with a fire power of 2 and 3 give 5. Both
    /// sums are zero while the feature is off.
    /// </summary>
    public (float FirePower, float FireRate) GetStatBoost()
    {
        var (firePower, fireRate) = (0f, 0f);
        if (!GameValues.IsWeaponPowerUpsActive)
            return default;
        foreach (var powerUp in PowerUpData)
        {
            if (powerUp.PowerUpType == PowerUpType.Stat)
                (firePower, fireRate) = (firePower + powerUp.FirePower, fireRate + powerUp.FireRate);
        }
        return (firePower, fireRate);
    }

    public void SetPlayerEntity(PlayerEntity player) => _playerEntity = player;

    public void ToggleFireState(bool state) => _isFiring = state;

    public void StartTimerRoutine()
    {
        // Ends a routine that still runs under the key, so that two never release side by side.
        Dispose();
        // The routine gets a copy of the list, so a later change to PowerUpData shows only after
        // the next start.
        if (_playerEntity != null)
            CoroutineController.StartCoroutine(TimerRoutineKey, TimerRoutine([.. PowerUpData]));
    }

    /// <summary>Stops the timed releases; the weapon can be used on.</summary>
    public void Dispose() => CoroutineController.StopCoroutine(TimerRoutineKey);

    public void ReleasePowerUp(BaseGunManEntity? gunMan, WeaponPowerUpData powerUpData)
    {
        // The pattern turns away a null gun-man as well as a destroyed one, such as a friend lost
        // during the run.
        if (!GameValues.IsWeaponPowerUpsActive || gunMan is not { IsDestroyed: false } || _playerEntity == null)
            return;
        var (speed, lifeTime, damage) = (powerUpData.Speed, powerUpData.LifeTime, powerUpData.Damage);
        switch (powerUpData.PowerUpType)
        {
            case PowerUpType.None or PowerUpType.Stat or PowerUpType.ArmorPiercing:
                break;
            case PowerUpType.LaserPower:
                // The prefab is only a condition here; the beam itself comes from the factory's
                // pool.
                if (powerUpData.Prefab != null)
                    _poolFactory?.SpawnLaserPower(gunMan, lifeTime, speed, damage);
                break;
            case PowerUpType.SpreadShot:
                gunMan.SpreadShot();
                break;
            case PowerUpType.GrenadeLauncher:
                Spawn<GrenadePowerUp>(gunMan, powerUpData)?.Init(gunMan, speed, lifeTime, damage, GrenadeRadius, GrenadeAngle);
                break;
            // The range follows the order of the enum's values, so a new kind placed between these
            // two is treated as a projectile.
            case >= PowerUpType.FireBall and <= PowerUpType.IcicleBolt:
                Spawn<ProjectilePowerUp>(gunMan, powerUpData)?.Init(powerUpData.PowerUpType, gunMan, speed, lifeTime, damage);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(powerUpData), powerUpData.PowerUpType, "Unknown kind of power-up.");
        }
    }

    /// <summary>Null when the power-up has no template of that kind.</summary>
    private static T? Spawn<T>(BaseGunManEntity gunMan, WeaponPowerUpData powerUpData) where T : WeaponPowerUp
    {
        var copy = powerUpData.Prefab?.Spawn(gunMan.Transform.Position, Quaternion.Identity);
        var powerUp = copy?.Get<T>();
        // A copy that lacks the wanted component is given back, and the null result makes the
        // caller skip Init.
        if (powerUp == null)
            copy.Recycle();
        return powerUp;
    }

    private IEnumerator TimerRoutine(WeaponPowerUpData[] powerUps)
    {
        var timer = 0f;
        while (powerUps.Length > 0)
        {
            yield return Wait.FixedStep;
            var before = timer;
            // A pause in firing sets the count back to zero, so the next release needs a whole
            // period of unbroken fire.
            timer = _isFiring ? timer + Time.FixedDelta : 0f;
            foreach (var powerUp in powerUps)
            {
                // Counting whole periods cannot skip or double a release, as a remainder that is rounded might.
                if (powerUp.Timer != 0 && (int)(timer / MathF.Abs(powerUp.Timer)) > (int)(before / MathF.Abs(powerUp.Timer)))
                    ReleaseFromGang(powerUp);
            }
        }
    }

    private void ReleaseFromGang(WeaponPowerUpData powerUp)
    {
        // Without a living player the friends release nothing either.
        if (_playerEntity is not { IsDestroyed: false } player)
            return;
        ReleasePowerUp(player, powerUp);
        foreach (var friend in player.Friends)
            ReleasePowerUp(friend, powerUp);
    }
}
