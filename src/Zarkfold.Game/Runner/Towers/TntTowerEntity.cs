namespace Zarkfold.Game;

/// <summary>Takes its linked obstacles with it; a linked TNT tower starts a fuse of its own.</summary>
public sealed class TntTowerEntity : BaseTntTowerEntity
{
    public required Template LinkedExplosionParticlePrefab { get; init; }
    public List<BaseObstacleEntity> LinkedObstacles { get; } = [];

    protected override float ExplosionScale => 1.5f;

    protected override void DamageSurroundings()
    {
        foreach (var linked in LinkedObstacles)
        {
            // One that is already falling has paid its reward.
            if (linked.IsDestroyed || linked.IsDestroyedBefore)
                continue;
            var blast = LinkedExplosionParticlePrefab.Instantiate(linked.Transform.Position, Quaternion.Identity);
            blast.Transform.LocalScale *= 0.5f;
            blast.Destroy(1f);
            linked.DestroyObstacle();
        }
    }

    protected override void OnObstacleDestroy()
    {
        _vibrationManager.Haptic(HapticType.HeavyImpact);
        base.OnObstacleDestroy();
    }
}
