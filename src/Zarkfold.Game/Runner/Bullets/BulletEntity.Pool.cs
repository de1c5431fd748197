namespace Zarkfold.Game;

public sealed partial class BulletEntity
{
    /// <summary>
    /// Lives for the whole run, as does the look that it remembers. Each level keeps as many resting bullets as the busiest
    /// of the last runs had out at once, and at least <see cref="Reserve"/>, and lets go of the rest: a crowd whose fire
    /// rate has grown keeps thousands in the air at once, and a gang fires about as much from one level to the next, so a
    /// steady busy gang keeps its bullets, while the thousands of a busy spell are let go once three quieter runs have
    /// passed. While the built level's home screen waits for the tap, the pool makes what is still lacking, a good many
    /// each frame (<see cref="BeginRefill"/>), so that the run finds them ready instead of making each when it is fired;
    /// what the home screen had no time for is made in the run's first frames, a few each.
    /// </summary>
    public sealed class Pool : MemoryPool<BulletEntity>
    {
        /// <summary>About what the gang of an early level keeps in the air.</summary>
        public const int Reserve = 512;

        /// <summary>About two milliseconds' work in a run's frame; a late gang needs a second or so to have its bullets back.</summary>
        public const int RefillPerFrame = 64;

        /// <summary>
        /// What a frame of the home screen, which has little else to do, makes: about 3 ms' work, so that a late gang has
        /// its thousands of bullets back in a fifth of a second, before a player can have tapped.
        /// </summary>
        public const int RefillPerHomeFrame = 512;

        private readonly HashSet<BulletEntity> _bullets = [];
        private int _bulletVisualIndex = -1;
        private Template? _bulletVisualPrefab;

        /// <summary>The most bullets out at once in the last runs, and what a refill makes up to.</summary>
        private Peak _out;
        private int _refillTo;

        public void ReloadBulletVisual(int index, string path)
        {
            _out.CutTo(OutCount);
            if (index == _bulletVisualIndex)
            {
                TrimTo(Math.Max(Reserve, _out.Wanted));
                return;
            }
            _refillTo = 0;
            (_bulletVisualPrefab, _bulletVisualIndex) = (Resources.Require<Template>(path), index);
            // A bullet that is still out would bring the old look back with it.
            DespawnAll();
            Clear();
            _bullets.Clear();
            _bullets.TrimExcess();
        }

        /// <summary>The bullets in flight now.</summary>
        public int OutCount => _bullets.Count - RestingCount;

        /// <summary>How many bullets the refill still has to make.</summary>
        public int RefillLacks => Math.Max(0, _refillTo - _bullets.Count);

        /// <summary>
        /// Lets go of the resting bullets beyond <see cref="Reserve"/>, and ends a refill that has begun; the run's start
        /// begins it again. They are gone at the end of the frame. The build keeps more: what the busiest of the last runs
        /// had out, so that a gang whose every run is busy keeps its bullets from one level to the next.
        /// </summary>
        public void TrimToReserve() => TrimTo(Reserve);

        private void TrimTo(int keep)
        {
            _refillTo = 0;
            if (RestingCount <= keep)
                return;
            Trim(keep);
            _bullets.TrimExcess();
        }

        /// <summary>
        /// When the built level's home screen is shown: the pool is to have as many bullets at hand as the busiest of the
        /// last runs had out at once, since a gang fires about as much from one level to the next: its fire rate grows a
        /// little at a time. A level left from its home screen unplayed is not counted among those runs.
        /// </summary>
        public void BeginRefill() => _refillTo = _out.Wanted;

        /// <summary>At the run's start: counts the run among the last ones; the refill goes on for what it still lacks.</summary>
        public void BeginRun() => _refillTo = _out.TakeWanted();

        /// <summary>Makes up to <paramref name="most"/> of the bullets that the refill still lacks.</summary>
        public void Refill(int most)
        {
            var count = Math.Min(most, RefillLacks);
            if (count > 0)
                Make(count);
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
            item._despawnerTween = item.MakeFlightCall();
            item._bulletCanDamageMultipleToTowers = GameValues.BulletCanDamageMultipleToTowers;
            _bullets.Add(item);
        }

        protected override void OnDiscarded(BulletEntity item) => _bullets.Remove(item);

        protected override void OnSpawned(BulletEntity item)
        {
            _out.Note(OutCount);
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
            item._despawnerTween.Kill();
        }
    }
}
