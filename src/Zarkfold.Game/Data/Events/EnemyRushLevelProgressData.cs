namespace Zarkfold.Game;

/// <summary>What was left to beat when an enemy-rush level was lost.</summary>
public sealed class EnemyRushLevelProgressData(List<BossConfig>? bosses, int enemyCount)
{
    public List<BossConfig> Bosses { get; } = bosses ?? [];
    public int EnemyCount { get; } = enemyCount;
}
