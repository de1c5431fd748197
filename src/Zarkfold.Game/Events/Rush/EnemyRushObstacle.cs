namespace Zarkfold.Game;

/// <summary>A tower of an enemy-rush level.</summary>
public class EnemyRushObstacle
{
    public string Path { get; init; } = "";
    public Vector3 Position { get; init; }
    public int Health { get; init; }

    /// <summary>Whether it shuttles between its position and <see cref="To"/>.</summary>
    public bool IsDynamic { get; init; }

    /// <summary>For a rolling tower, what it turns its back on as it sets off; zero means the player.</summary>
    public Vector3 To { get; init; }

    /// <summary>The seconds of one way, or of the roll.</summary>
    public float Duration { get; init; }

    internal string ResourcePath => AssetPath.Of("{0}", Path);
}

public sealed class EnemyRushAmmunitionObstacle : EnemyRushObstacle
{
    /// <summary>For the automatic turret that the tower wakes.</summary>
    public int BulletCount { get; init; }
}
