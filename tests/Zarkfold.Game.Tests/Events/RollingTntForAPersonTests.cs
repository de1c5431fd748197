using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed class RollingTntForAPersonTests
{
    /// <summary>
    /// In the rush a person takes a TNT tower for a threat once it sees the tower's foot move, whatever the game knows of
    /// it: a keg made to roll that has not set off is left standing, and a tower made to stand that is pushed towards the
    /// turret is fought, while the all-seeing player goes by what each was made to do.
    /// </summary>
    [Fact]
    public void APersonTakesATntTowerForAThreatOnceItSeesItsFootMove()
    {
        using var game = EventGame.StartRush(1);
        game.RunToTheTurret();
        game.Driver.Until(() => game.Arena.BossGameView.EnemyRushCrosshair.Object.IsActive, 10);
        var turret = game.Resolve<TurretEntity>().Transform.Position;
        // Nothing else near: the enemies that came are sent far off, behind the boss.
        foreach (var enemy in Scenes.FindAll<EnemyRushEnemyEntity>())
        {
            enemy.StopFollow();
            enemy.Transform.Position = enemy.Transform.Position with { Z = turret.Z + 300 };
        }
        var (keg, pushed) = (Tnt("EnemyRush/RollingDynamite", new Vector3(-3, 0, 11)),
            Tnt("EnemyRush/Dynamite", new Vector3(3, 0, 30)));
        Assert.Equal((true, false), (keg.IsRollingTNTTower, pushed.IsRollingTNTTower));
        var (person, bot) = (new TurretBot(game.Driver, PlayerKind.Person), new TurretBot(game.Driver));

        // Both have stood in view for a second when the person first looks at them.
        game.Driver.Frames(60);
        Assert.DoesNotContain(person.ChooseTarget(), new Component?[] { keg, pushed });
        for (var z = 30f; z > 11; z -= 1)
        {
            pushed.Transform.Position = pushed.Transform.Position with { Z = turret.Z + z };
            game.Driver.Frames(1);
            person.ChooseTarget();
        }

        Assert.Equal([pushed, keg], new[] { person.ChooseTarget(), bot.ChooseTarget() });

        EnemyRushTntTowerEntity Tnt(string path, Vector3 from) => Resources.Require<Template>(path)
            .Instantiate(turret.WithY(0) + from, Quaternion.Identity).Require<EnemyRushTntTowerEntity>();
    }
}
