/*
 * Lists the rush levels with the last on top, and scrolls to the current one. Init builds the rows
 * from the stored progress, then, if a run has just ended, stores its result and plays it from the
 * old values. A win goes through the base class's PlayWin, and both outcomes end in EndResult,
 * which brings the fight button back.
 */
using Vosk.Coroutines;

namespace Zarkfold.Game;

/// <summary>The rush's lobby. It stores and plays the last result; it shows an entry price but charges none.</summary>
public sealed class EnemyRushLevelRankingView : EventLobbyView
{
    [Inject("EnemyRushLevels", Optional = true)] private readonly List<EnemyRushBossLevel> _enemyRushLevels = null!;
    [Inject(Optional = true)] private readonly EnemyRushGameEndModel? _gameEndModel = null;

    private readonly List<EnemyRushLevelItemUIEntity> _itemUIEntitiesNew = [];
    /// <summary>
    /// Set by Fill for the current level; the result's animation starts from this row.
    /// </summary>
    private EnemyRushLevelItemUIEntity _latestUnlockedItemUIEntity = null!;

    public required Pager ScrollList { get; init; }
    public required Template RowPrefab { get; init; }

    /// <summary>The four fixed rows of a layout that does without the scrolling list.</summary>
    public IReadOnlyList<EnemyRushLevelItemUIEntity> ItemUIEntities { get; init; } = [];

    /// <summary>
    /// All levels are unlocked and the last has reached 100.
    /// </summary>
    protected override bool IsCompleted => _preferencesManager.GetUnlockedEnemyRushLevelCount() == _enemyRushLevels.Count
        && _preferencesManager.GetEnemyRushLevelPercentage(_enemyRushLevels.Count - 1) >= 100;

    private int CurrentIndex => _preferencesManager.GetUnlockedEnemyRushLevelCount() - 1;

    public void Init()
    {
        Prices.FightButton.Clicked += OnFightButtonClicked;
        // The rows come before the result, as ApplyPostGameOnList needs the current row and its
        // old percentage.
        PopulateListNew();
        if (_gameEndModel != null)
            ApplyPostGameOnList(_gameEndModel);
        StartCountdown();
        if (_gameEndModel == null)
            UpdateFightButtonState();
    }

    public int GetEnemyRushLevelUIItemIndex(EnemyRushLevelItemUIEntity row) => _itemUIEntitiesNew.IndexOf(row);

    public void OnFightButtonClicked() => Hide();

    /// <summary>Fills <see cref="ItemUIEntities"/> as the boss fight's lobby fills its rows.</summary>
    public void PopulateList()
    {
        foreach (var (row, index) in ItemUIEntities.Zip(ChooseRows(_enemyRushLevels.Count, CurrentIndex)))
            Fill(row, index);
    }

    private void PopulateListNew()
    {
        // Going down from the last level puts index i in row count - 1 - i. With 10 levels and
        // current index 3, the current row is 6, the next level is in row 5, and that is the page
        // to scroll to.
        for (var index = _enemyRushLevels.Count - 1; index >= 0; index--)
        {
            _itemUIEntitiesNew.Add(RowPrefab.Instantiate(ScrollList.Content).Require<EnemyRushLevelItemUIEntity>());
            Fill(_itemUIEntitiesNew[^1], index);
        }

        // The row above stays in sight: it is the one that a win opens.
        var page = GetEnemyRushLevelUIItemIndex(_latestUnlockedItemUIEntity) - 1;
        CoroutineController.DoAfterGivenTime(0.1f, () => ScrollList.GoTo(page, instantly: true));
    }

    private void Fill(EnemyRushLevelItemUIEntity row, int index)
    {
        var isUnlocked = index <= CurrentIndex;
        // A locked level counts as not begun, whatever is stored for it.
        row.SetData(EventRow.TypeOf(index, CurrentIndex, _enemyRushLevels.Count), isUnlocked,
            isUnlocked ? _preferencesManager.GetEnemyRushLevelPercentage(index) : 0, _enemyRushLevels[index]);
        if (index == CurrentIndex)
            _latestUnlockedItemUIEntity = row;
    }

    private void ApplyPostGameOnList(EnemyRushGameEndModel result)
    {
        BeginResult();
        var row = _latestUnlockedItemUIEntity;
        // The next level's row, or null when the current level is the last and so stands in row 0.
        var rowAbove = _itemUIEntitiesNew.ElementAtOrDefault(GetEnemyRushLevelUIItemIndex(row) - 1);
        // The animation takes seconds but the lines below run at once, so the stored progress is
        // up to date when the callbacks read it.
        row.UpdatePercentageWithAnimation(result.Percentage,
            result.IsWinner ? () => PlayWin(row, rowAbove, EndResult) : EndResult);
        _preferencesManager.SetEnemyRushLevelPercentage(result.Index, result.Percentage);
        if (!result.IsWinner)
            return;
        Pay(result.Reward);
        // After the last level there is nothing left to unlock.
        if (result.Index + 1 < _enemyRushLevels.Count)
            _preferencesManager.UnlockEnemyRushLevel(result.Index + 1);
    }
}
