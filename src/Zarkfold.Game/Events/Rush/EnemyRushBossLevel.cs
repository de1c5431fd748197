using System.Text.Json.Serialization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>What an enemy-rush level puts on the field. Each list counts only when its switch is on.</summary>
public sealed class EnemyRushBossLevel : BaseLevel, IComparable<EnemyRushBossLevel>
{
    public int Reward { get; init; }
    public int SeedNumber { get; init; }
    public bool HaveEnemies { get; init; }
    public EnemySpawner[] EnemySpawners { get; init; } = [];
    public bool HaveDynamites { get; init; }
    public EnemyRushObstacle[] Dynamites { get; init; } = [];
    public bool HaveRollingDynamites { get; init; }
    public EnemyRushObstacle[] RollingDynamites { get; init; } = [];
    public bool HaveAmmunition { get; init; }
    public EnemyRushAmmunitionObstacle[] Ammunition { get; init; } = [];
    public bool HaveBoss { get; init; }
    public BossConfig[] Bosses { get; init; } = [];

    [JsonIgnore]
    public int Index { get; set; }

    /// <summary>Orders by <see cref="Index"/>, highest first.</summary>
    public int CompareTo(EnemyRushBossLevel? other) => other?.Index.CompareTo(Index) ?? 1;
}
