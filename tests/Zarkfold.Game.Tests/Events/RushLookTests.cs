/*
 * Checks the outlines of the AwaitedTurret entities: lit in a rush until the awaited turret rises,
 * and dark for each of the four in a boss fight.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Game.Tests;

public sealed class RushLookTests
{
    [Fact]
    public void AnEmptyPadShowsTheTurretItWaitsForUntilThatTurretRises()
    {
        using var game = EventGame.StartRush(3);
        game.RunToTheTurret();
        Assert.Equal([true, true, true, true], Outlines());

        // Removing this obstacle affects the first entry alone, so the other three must stay lit.
        Scenes.Find<AmmunitionTowerEntity>()!.DestroyObstacle();
        game.Driver.Wait(1.5f);

        Assert.Equal([false, true, true, true], Outlines());
    }

    [Fact]
    public void TheBossFightShowsNoPadWaiting()
    {
        using var game = EventGame.Start();
        game.Driver.Frames(2);

        Assert.Equal([false, false, false, false], Outlines());
    }

    private static IEnumerable<bool> Outlines() =>
        Scenes.FindAll<AwaitedTurret>().Select(awaited => awaited.Outline.Enabled);
}
