/*
 * Loads small staged levels, and some levels by index, and checks what the game builds from them:
 * tower health and friends, colours, the vehicle shown, the markers on the level bar and the
 * choice of world. Each test makes its own game and puts the preferences, record, remote values or
 * multiplier it needs in place before the load, because the towers and markers are built then.
 * Afterwards it reads the result from the scene or the resolved services.
 */
using Zarkfold.Game.Art;
using Zarkfold.Playtest;

namespace Zarkfold.Game.Tests;

public sealed class LevelBuildingTests
{
    [Fact]
    public void ASeedAlwaysGivesTheSameTowersWithFriendsOnTheStrongestAndItsNeighbours()
    {
        using var game = new TestGame();
        // Loads the same three rows again with the given seed. The tuples and the lists of them
        // compare by value, so two loads are equal only if each tower agrees in health and friend
        // count, in the same order.
        List<(float Health, int Friends)> Build(int seed)
        {
            game.Load(
                new StagedLevel { Blocks = [StagedLevel.TowerRow, StagedLevel.TowerRow, StagedLevel.TowerRow], Seed = seed });
            return Scenes.FindAll<TowerEntity>().ConvertAll(tower => (tower.MaxHealth, tower.FriendEntities.Count));
        }

        var towers = Build(1234);
        Assert.Equal(towers, Build(1234));
        Assert.NotEqual(towers, Build(4321));
        foreach (var row in towers.Chunk(5))
        {
            var strongest = row.Index().MaxBy(tower => tower.Item.Health).Index;
            // Turns the row so that it starts at the strongest tower, wrapping at the end. With
            // the strongest at 4 the order is 4, 0, 1, 2, 3, so the expected 1, 1, 0, 0, 1 puts
            // friends on 4, 0 and 3: the edge towers count as neighbours of each other.
            var around = Enumerable.Range(strongest, 5).Select(i => row[i % 5]).ToList();
            Assert.Equal([1, 1, 0, 0, 1], around.Select(tower => tower.Friends));
            Assert.InRange(around[0].Health / around[2].Health, 3, 9);
        }
    }

    [Fact]
    public void ATowerTakesTheLevelsPaletteAndReturnsToItAfterAFlash()
    {
        using var game = new TestGame();
        game.Preferences.ChangeLevelIndex(2);
        game.Load(new StagedLevel { Blocks = [block => new BlockLayout(block).Towers(5, "N....")] });
        var part = Scenes.Find<TowerEntity>()!.GetInChildren<ObstacleMeshEntity>()!;
        Assert.Equal((Color)0x19C8B4, part.MeshFilter!.SharedMaterial.Color);

        part.EnableFlashing();
        part.DisableFlashing();
        Assert.Equal((Color)0x19C8B4, part.MeshFilter.SharedMaterial.Color);
    }

    [Fact]
    public void AVehicleOnTrialTakesThePlaceOfTheSelectedOne()
    {
        using var game = new TestGame(new()
        {
            Remote = { ["IsVehicleFeatureActive"] = "true", ["IsVehicleOfferActive"] = "true" },
            Record = """{"SelectedVehicleIndex":1,"NextLockedVehicleIndex":2}""",
        });
        game.Load(new StagedLevel { Enemies = null });

        Assert.Equal([false, true], game.Player.VehicleHolderTransform!.Children.Select(vehicle => vehicle.Object.IsActive));
    }

    [Fact]
    public void BonusTowersGrowByTheRowAndRoundHalvesToEven()
    {
        using var game = new TestGame();
        GameValues.TowerHPFirePowerMultiplier = 1.5f;
        game.Preferences.OverrideFirePower(1);
        game.Load(
            new StagedLevel { Blocks = [StagedLevel.TowerRow, StagedLevel.TowerRow, StagedLevel.TowerRow], Enemies = null });

        // The five towers of a row must share one health, or Single fails; what is left is one
        // number a row.
        var rows = Scenes.FindAll<TowerEntity>().Chunk(5)
            .Select(row => Assert.Single(row.Select(tower => tower.MaxHealth).Distinct()));
        Assert.Equal([4f, 5f, 6f], rows);
    }

    [Fact]
    public void TheLevelBarMarksTheFirstSpecialTowerOfEachKind()
    {
        using var game = new TestGame();
        static Action<SceneObject> Special(PowerUpType type) => block => TowerArt.Special(block, Vector3.Zero, type);
        game.Load(new StagedLevel
        {
            Blocks = [Special(PowerUpType.FireBall), Special(PowerUpType.FireBall), Special(PowerUpType.Bazooka),
                Special(PowerUpType.Bazooka)],
        });

        // Four special towers give only two markers, for the first FireBall and the first Bazooka;
        // the second of each kind adds none.
        Assert.Equal([0f, 45f],
            game.Stage.ProgressBarView.SpecialTowersParent.Children.Select(marker => marker.Object.Rect.AnchoredPosition.X));
    }

    [Theory]
    [InlineData(4, 2, 4)]
    [InlineData(9, 7, 1)]
    [InlineData(13, 2, 1)]
    public void WorldsTakeTurnsAndUnknownOnesAreSkipped(int level, int worldId, int placeInWorld)
    {
        // 99 and x are dropped, which leaves 2, 0 and 7 with four levels each: levels 1 to 4 are
        // in world 2, 5 to 8 in world 0, 9 to 12 in world 7, and 13 starts again at world 2.
        using var game =
            new TestGame(new() { Remote = { ["IncludedWorldIds"] = "2,99,0,x,7" }, Record = $$"""{"levelIndex":{{level}}}""" });

        Assert.Same(game.Resolve<WorldDictionary>()[worldId], game.Resolve<World>());
        Assert.Equal(placeInWorld, game.Resolve<int>("WorldLevelIndex"));
    }
}
