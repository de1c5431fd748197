using System.Globalization;
using Zarkfold.Game;

namespace Holbrine.Framework;

/// <summary>
/// Picks the level for the player's level counter and binds its values. Play runs through the tutorial levels, then once
/// through the list, and then loops over the part of the list after the offset.
/// </summary>
public abstract class BaseLevelLoaderSystemInstaller<TLevelSystem, TLevel> : Installer
    where TLevelSystem : BaseLevelLoaderSystem, new()
    where TLevel : BaseLevel
{
    [Inject] protected readonly IPreferencesManager _preferencesManager = null!;
    [Inject] protected readonly LevelDictionary _levelDictionary = null!;

    private readonly Dictionary<int, BaseLevel> _levelOrderedDictionary = [];
    private int _levelIndex = 1;

    /// <summary>Puts <see cref="CurrentLevelIndex"/> in place of the player's level counter.</summary>
    public bool OverrideCurrentLevelIndex { get; init; }

    public int CurrentLevelIndex { get; init; } = 1;
    public string TitleFormat { get; init; } = "Level %s";

    /// <summary>Each curve's value for the level is bound under the curve's name.</summary>
    public StringAnimationCurveDictionary Curves { get; init; } = [];

    /// <summary>The levels in one pass over a curve; each further pass adds 1 to its value.</summary>
    public int CurveFrequency { get; init; } = 100;

    /// <summary>Whether the selected level's own values are bound.</summary>
    public bool HasLevelToOverride { get; init; }

    /// <summary>By the player's level counter.</summary>
    public IntBaseLevelDictionary TutorialLevels { get; init; } = [];

    public override void InstallBindings()
    {
        BindCurrentLevelIndex();
        BindLevel();
        Container.BindSingle<TLevelSystem>();
    }

    private void BindCurrentLevelIndex()
    {
        _levelIndex = OverrideCurrentLevelIndex ? CurrentLevelIndex : _preferencesManager.LevelIndex;
        Container.Bind(_levelIndex, "CurrentLevelIndex");
    }

    private void BindLevel()
    {
        Container.Bind(string.Format(CultureInfo.InvariantCulture, TitleFormat, _levelIndex), "Title");
        var offset = OrderLevels();
        var count = _levelOrderedDictionary.Count;
        var stored = _preferencesManager.LevelIndex;

        if (GameValues.IsTutorialLevelsActive)
        {
            if (stored <= TutorialLevels.Count && TutorialLevels.TryGetValue(stored, out var tutorial))
            {
                Install(tutorial);
                return;
            }
            _levelIndex += GameValues.LevelIdAfterTutorial - TutorialLevels.Count - 1;
        }

        if (count > 0)
            _levelIndex = (_levelIndex - 1) % count + 1;
        BindCurves();
        if (count > 0 && stored > count)
            _levelIndex = offset + (stored - count - 1) % (count - offset) + 1;
        if (HasLevelToOverride && _levelOrderedDictionary.TryGetValue(_levelIndex, out var level))
            Install(level);
    }

    /// <summary>Gives the levels in play their positions, and returns how many of them the endless loop leaves out.</summary>
    private int OrderLevels()
    {
        var testLevels = GameValues.IsDebug ? DebugOptions.Current.TestLevels : "";
        var isTestList = !string.IsNullOrWhiteSpace(testLevels);
        var ids = (isTestList ? IdList.Parse(testLevels) : GameValues.IncludedLevelIds).FindAll(_levelDictionary.ContainsKey);
        if (ids.Count == 0)
            ids = IdList.Parse(BuiltInTexts.IncludedLevelIds).FindAll(_levelDictionary.ContainsKey);

        foreach (var id in ids)
            _levelOrderedDictionary[_levelOrderedDictionary.Count + 1] = _levelDictionary[id];
        var offset = isTestList ? 0 : GameValues.LevelOffset;
        return offset < ids.Count ? offset : ids.Count / 2;
    }

    private void BindCurves()
    {
        var (passes, step) = Math.DivRem(_levelIndex, CurveFrequency);
        foreach (var curve in Curves)
            Container.Bind(curve.Value.Evaluate((float)step / CurveFrequency) + passes, curve.Key);
    }

    private void Install(BaseLevel level)
    {
        Container.Bind(int.Parse(level.Id, CultureInfo.InvariantCulture), "CurrentLevelId");
        level.InstallBindings(Container);
    }
}
