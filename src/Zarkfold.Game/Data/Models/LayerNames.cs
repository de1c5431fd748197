/*
 * Looks each layer up by name once, no later than the first use of a field, and keeps the number
 * for the rest of the process. The strings must match the names that Layers knows. Since the
 * fields are not constants, they cannot serve as case labels.
 */
namespace Zarkfold.Game;

/// <summary>The numbers of the physics layers.</summary>
public static class LayerNames
{
    public static readonly int Default = Layers.Index("Default");
    public static readonly int Player = Layers.Index("Player");
    public static readonly int Friend = Layers.Index("Friend");
    public static readonly int Enemy = Layers.Index("Enemy");
    public static readonly int BossFightEnemy = Layers.Index("BossFightEnemy");
    public static readonly int Road = Layers.Index("Road");
    public static readonly int Obstacle = Layers.Index("Obstacle");
    /// <summary>
    /// The layer's own name has an underscore that the field's name lacks, so the two must not be
    /// made alike.
    /// </summary>
    public static readonly int ObstacleNoBulletCollision = Layers.Index("Obstacle_NoBulletCollision");
    public static readonly int PlayerBullet = Layers.Index("PlayerBullet");
    public static readonly int FinalBlockTrigger = Layers.Index("FinalBlockTrigger");
    public static readonly int FinalBlockObstacle = Layers.Index("FinalBlockObstacle");
    public static readonly int RoadBlockTrigger = Layers.Index("RoadBlockTrigger");
    public static readonly int AimSphere = Layers.Index("AimSphere");
    public static readonly int Terrain = Layers.Index("Terrain");
    public static readonly int TreasureWheelPiece = Layers.Index("TreasureWheelPiece");
    public static readonly int Gate = Layers.Index("Gate");
}
