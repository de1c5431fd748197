/*
 * Turns a mesh into a burst of particles with its shape, colour and place. Pool.Spawn sets up a
 * pooled item and plays it, and when the particle system stops, OnStopped destroys the obstacle
 * and returns the item.
 */
namespace Zarkfold.Game;

/// <summary>The debris of one mesh part. The first debris to settle removes its obstacle.</summary>
public sealed class ExplosionParticleEntity : Component
{
    private const float RatePerUnit = 150f;

    [Inject] private readonly Pool _pool = null!;

    private ParticleSystem _particleSystem = null!;
    private BaseObstacleEntity? _baseObstacleEntity;

    protected override void OnCreated()
    {
        _particleSystem = Object.Require<ParticleSystem>();
        _particleSystem.Stopped += OnStopped;
    }

    private void OnStopped()
    {
        // An obstacle with several visible parts has several debris items, so the later ones find
        // it already destroyed.
        if (_baseObstacleEntity is { IsDestroyed: false })
            _baseObstacleEntity.Object.Destroy();
        _pool.Despawn(this);
    }

    public sealed class Pool : MemoryPool<ExplosionParticleEntity>
    {
        public void Spawn(BaseObstacleEntity obstacle, MeshRenderer? meshFilter)
        {
            if (meshFilter == null)
                return;
            var (item, source) = (Take(), meshFilter.Transform);
            item._baseObstacleEntity = obstacle;
            (item.Transform.Position, item.Transform.Rotation) = (source.Position, source.Rotation);
            item.Transform.LocalScale = source.LocalScale;

            var debris = item._particleSystem;
            (debris.EmitFrom, debris.Tint) = (meshFilter.Mesh, meshFilter.SharedMaterial.Color);
            // Bigger parts shed more: bounds with a diagonal of 2 give a rate of 300.
            debris.Rate = RatePerUnit * meshFilter.Mesh.Bounds.Size.Length();
            debris.Play();
        }

        protected override void OnDespawned(ExplosionParticleEntity item)
        {
            // Dropping the reference keeps a pooled item from holding on to its last obstacle.
            base.OnDespawned(item);
            (item.Transform.LocalPosition, item._baseObstacleEntity) = (Vector3.Zero, null);
        }
    }
}
