namespace Zarkfold.Game;

/// <summary>The plain obstacle: a wall, a barrel, a coin box.</summary>
public sealed class ObstacleEntity : BaseObstacleEntity
{
    public override Type Type => typeof(ObstacleEntity);

    protected override void OnObstacleDestroy() => _signalBus.Fire<ObstacleDestroySignal>();
}
