/*
 * Checks which level id and curve value a given level counter leads to. Each test sets the static
 * game values first and then calls Load, which registers a scene with a loader installer, loads it
 * with the counter as the stored level index and returns its container. The tests read
 * CurrentLevelId or Slope from that container, so each IdAt call is a fresh scene load.
 */
using Holbrine.Framework;

namespace Zarkfold.Game.Tests;

public sealed class LevelSelectionTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>Each level file in the order of its id, those that lie past the offset again and again.</summary>
    [Fact]
    public void The_list_is_played_once_and_then_loops_after_the_offset()
    {
        // The counter starts at 1, so counter i + 1 plays ids[i]. With 10 ids and an offset of 4
        // the loop is 6 long: counters 11, 12, 16 and 17 play indices 4, 5, 9 and 4.
        var (ids, offset) = (LevelCatalogue.FileIds().ToList(), GameValues.LevelOffset);
        var loop = ids.Count - offset;
        Assert.Equal(ids, ids.Select((_, i) => IdAt(i + 1)));
        Assert.Equal(
            [ids[offset], ids[offset + 1], ids[^1], ids[offset]],
            [IdAt(ids.Count + 1), IdAt(ids.Count + 2), IdAt(ids.Count + loop), IdAt(ids.Count + loop + 1)]);
    }

    /// <summary>
    /// Ids without a level file, such as 900, are dropped, and a list left empty gives way to the
    /// catalogue. The offset reaches the end of each list here, yet something must repeat: 3,5 goes
    /// on with 5, and 3,4,5,6 with 5,6.
    /// </summary>
    [Theory]
    [InlineData("3,900,5", 24, new[] { 3, 5, 5, 5 })]
    [InlineData("3,4,5,6", 4, new[] { 3, 4, 5, 6, 5, 6 })]
    [InlineData("7", 24, new[] { 7, 7 })]
    [InlineData("900", 24, new[] { 1, 2 })]
    public void Short_and_unusable_lists_can_still_be_played(string ids, int offset, int[] played)
    {
        (GameValues.IncludedLevelIds, GameValues.LevelOffset) = (IdList.Parse(ids), offset);
        Assert.Equal(played, played.Select((_, i) => IdAt(i + 1)));
    }

    [Fact]
    public void The_test_list_counts_only_while_debugging()
    {
        // The x is skipped, which leaves two ids that repeat: counter 3 falls on the first, 12,
        // and counter 4 on the second, 15.
        DebugOptions.Current.TestLevels = "12, x,15";
        Assert.Equal(3, IdAt(3));
        GameValues.IsDebug = true;
        Assert.Equal([12, 15], [IdAt(3), IdAt(4)]);
    }

    [Fact]
    public void Tutorial_levels_come_first_and_have_ids()
    {
        (GameValues.IsTutorialLevelsActive, GameValues.LevelIdAfterTutorial) = (true, 5);
        Assert.Equal([501, 502, 5, 6], [IdAt(1), IdAt(2), IdAt(3), IdAt(4)]);
    }

    /// <summary>
    /// A pass is 100 counters long on a line from 0 to 0.5: counter 50 gives 0.25, and 105 gives 1
    /// for the finished pass plus 0.025.
    /// </summary>
    [Theory]
    [InlineData(50, 0.25f)]
    [InlineData(105, 1.025f)]
    public void Each_pass_over_a_curve_adds_one(int counter, float value) =>
        Assert.Equal(value, Load(counter).Resolve<float>("Slope"), 4);

    [Fact]
    public void Past_the_end_of_the_list_the_curves_start_again() =>
        Assert.Equal(0.005f, Load(LevelCatalogue.FileIds().Count() + 1).Resolve<float>("Slope"), 4);

    private static BaseLevel Level(int id) => new() { Title = $"Level {id}" };

    private static int IdAt(int counter) => Load(counter).Resolve<int>("CurrentLevelId");

    private static Container Load(int counter)
    {
        var levels = new LevelDictionary();
        foreach (var id in LevelCatalogue.FileIds())
            levels[id] = Level(id);
        Scenes.Register("Level", root => root.Add(new LoaderInstaller
        {
            HasLevelToOverride = true,
            Curves = { { "Slope", Curve.Line(0, 0.5f) } },
            TutorialLevels = { { 1, Level(501) }, { 2, Level(502) } },
        }));
        // The callback binds the levels and the counter that the loader works from.
        Scenes.LoadNow("Level", scene =>
        {
            scene.Bind(levels);
            scene.BindSingle(new PreferencesManager()).ChangeLevelIndex(counter);
        });
        return Scenes.Active.Container!;
    }

    private sealed class Loader : BaseLevelLoaderSystem;

    private sealed class LoaderInstaller : BaseLevelLoaderSystemInstaller<Loader, BaseLevel>;
}
