namespace Zarkfold.Game;

/// <summary>The end of the event's road, with the surroundings and the navigation grid of each mode.</summary>
public sealed class BossFinalBlockEntity : BaseBlockEntity
{
    private const int GraphWidth = 15;

    /// <summary>Its first grid is the boss fight's, its second the rush's.</summary>
    public required PathFinder PathFinder { get; init; }

    public required Transform FrontLineTransform { get; init; }
    public required SceneObject BossEnvironment { get; init; }
    public required SceneObject EnemyRushEnvironment { get; init; }

    public GridGraph? Graph { get; private set; }
    public Vector3 FrontLinePosition => FrontLineTransform.Position;

    public void InitializeNavigationGraph(float graphLength)
    {
        if (GameValues.IsEnemyRushActive)
            return;
        var depth = Maths.RoundToInt(graphLength);
        Graph = PathFinder.Graphs[0];
        Graph.SetDimensions(GraphWidth, depth, 1f);
        Graph.Center = new Vector3(0, 0, Transform.Position.Z + depth * 0.5f);
    }

    public void ScanNavigationGraph() => PathFinder.Scan(GameValues.IsEnemyRushActive ? PathFinder.Graphs[1] : Graph);

    protected override void OnCreated()
    {
        base.OnCreated();
        BossEnvironment.SetActive(!GameValues.IsEnemyRushActive);
        EnemyRushEnvironment.SetActive(GameValues.IsEnemyRushActive);
    }
}
