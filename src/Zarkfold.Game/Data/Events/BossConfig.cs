namespace Zarkfold.Game;

/// <summary>A boss of an enemy-rush level, as authored or as saved. The order of the members is their stored order.</summary>
public sealed class BossConfig
{
    public int BossMaxHealth { get; set; }
    public int BossCurrentHealth { get; set; }
    public float BossPositionX { get; set; }
    public float BossPositionY { get; set; }
    public float BossPositionZ { get; set; }
    public float BossSize { get; set; }

    /// <summary>Seconds of the run to the turret; 0 means <see cref="GameValues.BossAttackDuration"/>.</summary>
    public float RunTime { get; set; }

    public bool HasWeakSpot { get; set; }
    public int WeakSpotDamage { get; set; }
    public bool IsDivisible { get; set; }

    /// <summary>How many more generations may split.</summary>
    public int DivideCount { get; set; }

    /// <summary>The health at or below which the boss splits.</summary>
    public int DivideHealth { get; set; }

    /// <summary>The template below "Boss/Prefabs/"; it also matches a live boss to its entry in the level.</summary>
    public string BossPrefabPath { get; set; } = "";
}
