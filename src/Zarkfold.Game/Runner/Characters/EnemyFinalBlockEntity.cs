namespace Zarkfold.Game;

/// <summary>The end of the road, where the gang fights, dances or boards the helicopter.</summary>
public sealed class EnemyFinalBlockEntity : BaseBlockEntity
{
    /// <summary>The line on which the gang takes its positions, relative to the block.</summary>
    public required Spline FrontLineSpline { get; init; }

    public required Transform EnemySpawnPointTransform { get; init; }
    public required Transform PlayerDancePoint { get; init; }

    /// <summary>Frames the arena, which the follow camera sees only from afar.</summary>
    public VirtualCamera? FightCamera { get; init; }

    /// <summary>Only the block of a bonus level needs one.</summary>
    public Transform? Helicopter { get; init; }

    public Vector3 GetFrontLinePosition(int index, int totalIndex) =>
        FrontLineSpline.Evaluate(index / (float)totalIndex) + Transform.Position;
}
