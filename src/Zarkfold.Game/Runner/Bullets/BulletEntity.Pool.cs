namespace Zarkfold.Game;

public sealed partial class BulletEntity
{
    /// <summary>
    /// Lives for the whole run, as does the look that it remembers. Each level lets go of the bullets that rest beyond
    /// <see cref="Reserve"/>: a crowd whose fire rate has grown keeps thousands in the air at once, and were they all kept
    /// for every later level and screen, memory would grow with each fire-rate upgrade for as long as the game is played.
    /// </summary>
    public sealed class Pool : MemoryPool<BulletEntity>
    {
        /// <summary>About what the gang of an early level keeps in the air.</summary>
        public const int Reserve = 512;

        private readonly HashSet<BulletEntity> _bullets = [];
        private int _bulletVisualIndex = -1;
        private Template? _bulletVisualPrefab;

        public void ReloadBulletVisual(int index, string path)
        {
            if (index == _bulletVisualIndex)
            {
                Trim(Reserve);
                return;
            }
            (_bulletVisualPrefab, _bulletVisualIndex) = (Resources.Require<Template>(path), index);
            // A bullet that is still out would bring the old look back with it.
            DespawnAll();
            Clear();
            _bullets.Clear();
        }

        public BulletEntity Spawn(BaseGunManEntity gunMan, float speed, float lifeTime, bool pierce, float angle)
        {
            var bullet = Take();
            bullet.Launch(gunMan, speed, lifeTime, pierce, angle);
            return bullet;
        }

        public void DespawnAll()
        {
            foreach (var bullet in _bullets)
                Despawn(bullet);
        }

        protected override void OnCreated(BulletEntity item)
        {
            base.OnCreated(item);
            item._particle = item.GetInChildren<ParticleSystem>(includeInactive: true)!;
            item._visualGo = _bulletVisualPrefab?.Instantiate(item.Transform, Container);
            (item._rigidBody, item._collider) = (item.Object.Require<RigidBody>(), item.Object.Require<Collider>());
            item._bulletCanDamageMultipleToTowers = GameValues.BulletCanDamageMultipleToTowers;
            _bullets.Add(item);
        }

        protected override void OnDiscarded(BulletEntity item) => _bullets.Remove(item);

        protected override void OnSpawned(BulletEntity item)
        {
            (item._isDespawned, item.IsUsed, item._rigidBody.IsKinematic) = (false, false, false);
            item._visualGo?.SetActive(true);
            base.OnSpawned(item);
        }

        protected override void OnDespawned(BulletEntity item)
        {
            (item._isDespawned, item.OwnerGunManEntity) = (true, null);
            item._particle.Stop(clear: true);
            base.OnDespawned(item);
            item.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
            item._rigidBody.Velocity = Vector3.Zero;
            item._despawnerTween?.Kill();
        }
    }
}
