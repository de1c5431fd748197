/*
 * Checks the world bar, the level bar and the sliced bar through what they put in the scene: child
 * counts, label texts, image colours and sizes. The tests of the first two start a TestGame, some
 * from a saved record, and read the bars from its Stage, while the sliced bar is built by hand on
 * a TestEngine. Frames or seconds are advanced wherever a change needs time to show.
 */
using Zarkfold.Game.Art;
using Zarkfold.Playtest;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

public sealed class ProgressBarTests
{
    [Theory]
    [InlineData(0, 1, LevelState.Winner)]
    [InlineData(8, 500, LevelState.Loser)]
    public void TheWorldBarCountsTheLevelsWonInTheWorld(int enemies, int health, LevelState outcome)
    {
        using var game = new TestGame(new() { Record = """{"levelIndex":3}""" });
        game.RunToFight(enemies, health);
        // Read before the fight is played out, so the expected count rests on the level being
        // fought: a win fills its step too, a loss only those before it.
        var worldLevel = game.Resolve<int>("WorldLevelIndex");
        Assert.Equal(outcome, game.PlayOut());
        game.Driver.Until(outcome == LevelState.Winner ? nameof(GameFinishView) : nameof(GameFailView), 5);

        var bar = game.Stage.WorldProgressBarView;
        Assert.Equal(
            (GameValues.LevelsPerWorld, outcome == LevelState.Winner ? worldLevel : worldLevel - 1),
            (bar.TotalStepsCount, FilledSteps(bar)));
    }

    /// <summary>
    /// Halves round to the even number, so 2.5 gives 2 and 3.5 gives 4; values outside the bar are
    /// held to 0 and to its 4 steps.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-1f, 0)]
    [InlineData(9f, 4)]
    public void TheBarFillsTheRoundedNumberOfSteps(float value, int filled)
    {
        using var game = new TestGame();
        var bar = game.Stage.WorldProgressBarView;
        // Starts at level 7 with 4 steps, hence the edge labels 7 and 8.
        bar.InitializeProgressBar(7, 4);
        game.Driver.Frames(1);
        bar.ChangeProgressBar(value);

        Assert.Equal((4, filled), (bar.StepsTransform.ChildCount, FilledSteps(bar)));
        Assert.Equal(["7", "8"], new[] { bar.LeftEdgeTransform, bar.RightEdgeTransform }
            .Select(edge => edge.Find("Text")!.Object.Require<Label>().Text));
    }

    /// <summary>The record stays at the largest level index once there, so that is the next level too.</summary>
    [Theory]
    [InlineData(3, "3", "4")]
    [InlineData(int.MaxValue, "2147483647", "2147483647")]
    public void TheLevelBarNamesTheLevelAndTheNext(int level, string left, string right)
    {
        using var game = new TestGame(new() { Record = $$"""{"levelIndex":{{level}}}""" });
        var bar = game.Stage.ProgressBarView;
        Assert.Equal([left, right], new[] { bar.LeftEdgeTransform, bar.RightEdgeTransform }
            .Select(edge => edge.Find("Text")!.Object.Require<Label>().Text));
    }

    [Fact]
    public void EachWeaknessGetsOneMarkerWhereItsFirstTowerStandsDarkUnlessTheWeaponHasIt()
    {
        using var game = new TestGame();
        game.Load(new StagedLevel
        {
            Blocks =
            [
                block => TowerArt.Special(block, Vector3.Zero, PowerUpType.FireBall),
                block => TowerArt.Special(block, Vector3.Zero, PowerUpType.FireBall),
                block => TowerArt.Special(block, Vector3.Zero, PowerUpType.IcicleBolt),
            ],
        });
        var bar = game.Stage.ProgressBarView;
        // Three towers share two weaknesses, and the repeated FireBall adds no second marker.
        Assert.Equal(2, bar.SpecialTowersParent.ChildCount);

        var towers = Scenes.FindAll<SpecialTowerEntity>().OrderBy(tower => tower.Transform.Position.Z).ToList();
        var fireBall = game.Resolve<List<WeaponPowerUpData>>().First(powerUp => powerUp.PowerUpType == PowerUpType.FireBall);
        // Must precede the rebuild below, as the FireBall marker is expected in colour only when
        // the weapon's list holds that power-up.
        game.Resolve<Weapon>().PowerUpData.Add(fireBall);
        bar.DisposeSpecialTowerUIEntities();
        // A frame passes so that the disposed markers have left the parent before new ones are
        // added and counted.
        game.Driver.Frames(1);
        var middle = towers[0].Transform.Position;
        // The ends lie 10 units either side of the first tower, which puts its marker halfway, at
        // 45; the IcicleBolt marker is expected at 90, twice as far along.
        bar.InitializeSpecialTowerLabels(towers, middle + Vector3.Back * 10, middle + Vector3.Forward * 10);

        var markers = bar.SpecialTowersParent.Children
            .Select(marker => (marker.Object.Rect.AnchoredPosition.X, marker.Object.Require<Image>().Color)).ToList();
        Assert.Equal([(45f, new Color(0.318f, 0.161f, 0.125f)), (90f, new Color(0, 0, 0, 0.5f))], markers);

        bar.DisposeSpecialTowerUIEntities();
        game.Driver.Frames(1);
        Assert.Equal(0, bar.SpecialTowersParent.ChildCount);
    }

    [Fact]
    public void ASlicedBarTakesItsShareOfItsSizeAndCanFillSmoothly()
    {
        using var engine = new TestEngine();
        var rect = SceneObject.CreateRect("Bar");
        rect.Object.Add<Image>();
        var bar = rect.Object.Add(new SlicedProgressBar { Size = 100, Axis = SlicedProgressBar.Direction.Vertical });
        var sizes = new List<float>();
        // With Size 100 the height is value x 100, so 0.25 gives 25; ending on 1 leaves the bar
        // full for the fill below.
        foreach (var value in new[] { 0.25f, 0, 1 })
        {
            bar.Value = value;
            sizes.Add(rect.Size.Y);
        }
        Assert.Equal([25f, 0f, 100f], sizes);

        var filled = false;
        // The fill runs from 100 down to 50 over one second: at 0.5 s the height must lie strictly
        // between, and at 1.1 s it has landed and the callback has run.
        bar.DoFill(0.5f, 1, Ease.OutSine, () => filled = true);
        engine.Seconds(0.5f);
        Assert.InRange(rect.Size.Y, 51, 99);
        engine.Seconds(0.6f);
        Assert.Equal((true, 50f), (filled, rect.Size.Y));
    }

    /// <summary>A world step's second image is its fill, which stays an outline until the step is reached.</summary>
    private static int FilledSteps(WorldProgressBarView bar) =>
        bar.StepsTransform.Children.Count(step => step.Object.GetAllInChildren<Image>()[1].BorderWidth == 0);
}
