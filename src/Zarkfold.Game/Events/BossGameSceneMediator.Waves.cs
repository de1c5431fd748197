/*
 * Spawns the rush's foot soldiers from pools and keeps track of those still fighting.
 * StartDeployEnemies turns each spawner either into a wave placed at once or into a keyed
 * coroutine that releases enemies one by one. Both ways end in SendOff, which lists the enemy and
 * gives it its route. OnEnemyDied takes it off the list again, and IsDeploying tells whether more
 * are still to come.
 */
using System.Collections;
using Vosk.Coroutines;

namespace Zarkfold.Game;

// The rush's foot soldiers. Each walks to a point before the turret, on its own side, and from there at the player.
public sealed partial class BossGameSceneMediator
{
    /// <summary>A full turn times the golden ratio, which spreads points as in a sunflower.</summary>
    private const float SunflowerAngle = 10.166408f;

    private readonly List<EnemyRushEnemyEntity> _enemies = [];
    /// <summary>
    /// Keys stay here after their coroutines end, so IsDeploying asks the controller about each one
    /// instead of counting them.
    /// </summary>
    private readonly List<string> _spawnerKeys = [];
    private EnemySpawner[] _spawners = [];

    [Inject("BossFightEnemyPool", Optional = true)] public EnemyRushEnemyEntity.Pool EnemyPool { get; private set; } = null!;

    private bool IsDeploying => _spawnerKeys.Exists(CoroutineController.IsCoroutineRunning);

    /// <summary>Shares the enemies that were left among the spawners, rounding each share down.</summary>
    public static EnemySpawner[] CalculateSpawnerCounts(EnemySpawner[] spawners, int currentEnemyCount)
    {
        // The floor of 1 avoids a division by zero when all counts are zero.
        var sum = Math.Max(1, spawners.Sum(spawner => spawner.SpawnCount));
        // The spawners are changed in place. Multiplying before dividing matters with integers:
        // counts of 10, 20 and 30 with 31 enemies left give 5, 10 and 15, so one enemy is lost to
        // rounding, whereas 10 / 60 first would give 0.
        foreach (var spawner in spawners)
            spawner.SpawnCount = spawner.SpawnCount * currentEnemyCount / sum;
        return spawners;
    }

    /// <summary>The place of member <paramref name="i"/> of <paramref name="n"/> on an evenly filled disc.</summary>
    public static Vector3 FibDisc(int i, int n, float radius)
    {
        var (sin, cos) = MathF.SinCos((i + 0.5f) * SunflowerAngle);
        // The square root gives each member an equal share of the area. With n = 4 and radius 2,
        // the first stands about 0.71 from the centre and the last about 1.87, so indices below n
        // stay inside the rim.
        return new Vector3(cos, 0, sin) * radius * MathF.Sqrt((i + 0.5f) / n);
    }

    /// <summary>
    /// Searches the scene because a killed enemy leaves _enemies before its death animation plays.
    /// </summary>
    public void DespawnEnemies() => Scenes.FindAll<EnemyRushEnemyEntity>().ForEach(EnemyPool.Despawn);

    public void OnEnemyDied(EnemyKilledSignal signal)
    {
        if (signal is not { Killer: not null, Victim: EnemyRushEnemyEntity victim })
            return;
        RemoveEnemy(victim);
        victim.PlayDeathAnimation();
    }

    private void StartDeployEnemies(EnemyRushLevelProgressData? levelProgressData)
    {
        if (!_enemyRushLevel.HaveEnemies)
            return;
        _enemies.Clear();
        _spawners = [.. _enemyRushLevel.EnemySpawners];
        // Without progress data the spawners keep their full counts.
        if (levelProgressData != null)
            CalculateSpawnerCounts(_spawners, levelProgressData.EnemyCount);
        foreach (var (index, spawner) in _spawners.Index())
        {
            // An empty spawner takes this branch too, since SpawnWave returns at once for it and
            // no coroutine is started.
            if (spawner.SpawnWave || spawner.SpawnCount <= 0)
            {
                SpawnWave(spawner.SpawnCount, spawner.Position, spawner.Radius, spawner.EnemyHealth, spawner.EnemySpeed);
                continue;
            }
            _spawnerKeys.Add($"Spawner{index}");
            CoroutineController.StartCoroutine(_spawnerKeys[^1],
                SpawnEnemies(spawner.Position, spawner.SpawnRate, spawner.EnemyHealth, spawner.SpawnCount, spawner.EnemySpeed));
        }
    }

    private void StopDeployEnemies() => _spawnerKeys.ForEach(CoroutineController.StopCoroutine);

    private void SpawnWave(int count, Vector3 position, float radius, int health, float speed)
    {
        if (count <= 0)
            return;
        var parent = SceneObject.Create("WaveParent").Transform;
        parent.Position = position;
        for (var i = 0; i < count; i++)
        {
            var enemy = EnemyPool.Spawn(position, speed, health);
            enemy.Transform.SetParent(parent);
            // Set after the parent, so that the disc lies around the spawner's position; the side
            // is then judged from where this enemy really stands, and one wave can part to both
            // sides.
            enemy.Transform.LocalPosition = FibDisc(i, count, radius);
            SendOff(enemy, isOnTheLeft: enemy.Transform.Position.X < Player.Transform.Position.X);
        }
    }

    private IEnumerator SpawnEnemies(Vector3 position, float time, int health, int count, float speed)
    {
        if (count <= 0)
            yield return null;
        for (var i = 0; i < count; i++)
        {
            SendOff(EnemyPool.Spawn(position, speed, health), isOnTheLeft: position.X < _turret.Transform.Position.X);
            // The spawner's SpawnRate arrives here as a pause in seconds, so a larger value means
            // slower spawning. The pause also follows the last enemy, which keeps IsDeploying true
            // that much longer.
            yield return Wait.Seconds(time);
        }
    }

    private void SendOff(EnemyRushEnemyEntity enemy, bool isOnTheLeft)
    {
        AddEnemy(enemy);
        var point = Rng.Game.Pick(isOnTheLeft ? _turret.LeftEnemyTargetPositions : _turret.RightEnemyTargetPositions);
        // The player's position is read on reaching the first point, not at the send-off. A player
        // destroyed by then is replaced by the world's origin.
        enemy.GoToPoint(point, Player, () =>
            enemy.GoToPoint(Player.IsDestroyed ? Vector3.Zero : Player.Transform.Position, Player, null));
    }

    private void AddEnemy(EnemyRushEnemyEntity enemy)
    {
        enemy.OnDamageTaken += OnEnemyRushDamageTaken;
        _enemies.Add(enemy);
    }

    private void RemoveEnemy(EnemyRushEnemyEntity enemy)
    {
        enemy.OnDamageTaken -= OnEnemyRushDamageTaken;
        _enemies.Remove(enemy);
    }

    private void StopEnemies() => _enemies.ForEach(enemy => enemy.StopFollow());
}
