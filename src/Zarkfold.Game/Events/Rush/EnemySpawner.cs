namespace Zarkfold.Game;

public sealed class EnemySpawner
{
    public Vector3 Position { get; init; }

    /// <summary>All at once, on a disc of <see cref="Radius"/>; otherwise one every <see cref="SpawnRate"/> seconds.</summary>
    public bool SpawnWave { get; init; }

    public float Radius { get; init; }
    public float SpawnRate { get; init; }
    public int SpawnCount { get; set; }
    public float EnemySpeed { get; init; }
    public int EnemyHealth { get; init; }

    internal int TotalHealth => EnemyHealth * SpawnCount;
}
