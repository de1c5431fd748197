using static Zarkfold.Game.LayerNames;

namespace Zarkfold.Game.Art;

/// <summary>Sets which layers meet on the road, and which of those also push each other apart.</summary>
public sealed class RunnerPhysics : Installer
{
    public override void InstallBindings()
    {
        Physics.GroundHeight = 0;
        Physics.IgnoreAllLayers();
        Physics.PushNoLayers();
        Meet(Player, Obstacle, ObstacleNoBulletCollision, Enemy, Gate, RoadBlockTrigger, FinalBlockTrigger);
        Meet(Friend, Obstacle, ObstacleNoBulletCollision, Enemy, Gate, FinalBlockTrigger);
        Meet(PlayerBullet, Obstacle, FinalBlockObstacle, Enemy);
        Meet(Enemy, Enemy);

        // Friends wait on top of towers, and enemies spread into a crowd.
        Physics.PushLayers(Friend, Obstacle);
        Physics.PushLayers(Enemy, Enemy);
    }

    internal static void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            Physics.IgnoreLayers(layer, other, ignore: false);
    }
}
