using static Zarkfold.Game.LayerNames;

namespace Zarkfold.Game.Art;

/// <summary>Sets which layers meet in the arena. Bosses are on Enemy, their weak spots on AimSphere.</summary>
public sealed class ArenaPhysics : Installer
{
    public override void InstallBindings()
    {
        Physics.GroundHeight = 0;
        Physics.IgnoreAllLayers();
        Physics.PushNoLayers();
        RunnerPhysics.Meet(Player, FinalBlockTrigger, BossFightEnemy, Obstacle);
        RunnerPhysics.Meet(PlayerBullet, Enemy, AimSphere, BossFightEnemy, Obstacle, FinalBlockObstacle, Terrain);
        RunnerPhysics.Meet(BossFightEnemy, BossFightEnemy);
        Physics.PushLayers(BossFightEnemy, BossFightEnemy);
    }
}
