namespace Zarkfold.Game;

/// <summary>The weapon's way to the pools of the project.</summary>
public sealed class PoolFactory : Component
{
    [Inject] private readonly LaserPower.Pool _laserPowerPool = null!;

    public void SpawnLaserPower(BaseGunManEntity gunMan, float lifeTime, float speed, float damage) =>
        _laserPowerPool.Spawn(gunMan, lifeTime, speed, damage);
}
