using System.Collections;
using KethraDebug;

namespace Lumora.Tourney.UI;

/// <summary>The in-game board's list. It keeps the player's row in view and slides it up as the player climbs.</summary>
public sealed class RealtimeLbListView : RecycledListView<RealtimeLbListViewItem>
{
    private int _myPlayerIndex = -1;
    private bool _playerOnTop;
    private bool _playAnim = true;
    private int _playerIndexInScrollView;
    private int _noOfItemsShown;

    public required Template RowTemplate { get; init; }
    public required Image scrollBlocking { get; init; }
    public required RectTransform realtimeLBcontainer { get; init; }

    /// <summary>In layout units a second.</summary>
    public required float rankChangeAnimRate { get; init; }

    /// <summary>The player starts on the last row.</summary>
    public override int RowCount
    {
        set
        {
            if (value != RowCount)
                _myPlayerIndex = value - 1;
            base.RowCount = value;
        }
    }

    protected override Template ItemTemplate => RowTemplate;
    protected override float ItemExtent => Sample.Height;
    protected override int RowsAboveBelow => 3;

    private RectTransform Sample => field ??= RowTemplate.BuildDormant().Rect;

    public void ToggleScrolling(bool scrollable) => scrollBlocking.SetActive(!scrollable);

    public void SetNoRecordsToShow(int count)
    {
        _noOfItemsShown = count;
        realtimeLBcontainer.Height += RowHeight * count;
        _playerIndexInScrollView = count % 2 == 1 ? count / 2 : count / 2 - 1;
    }

    public override void ScrollToRow(int row)
    {
        base.ScrollToRow(row);
        Debug.LogInfo(VerticalNormalizedPosition);
    }

    /// <summary>Once the player has been first, the list is left where it is.</summary>
    public void FocusOnPlayer()
    {
        if (_playerOnTop)
            return;
        _playerOnTop = _myPlayerIndex == 0;
        var focus = Math.Min(_myPlayerIndex, RowCount - 1 - _noOfItemsShown / 2);
        Scroll.Offset = RowHeight * (focus - _playerIndexInScrollView);
    }

    public void UpdatePlayerScore(int playerIndex)
    {
        Refresh();
        var hasMoved = playerIndex != _myPlayerIndex;
        _myPlayerIndex = playerIndex;
        FocusOnPlayer();
        if (hasMoved && _playAnim)
            ChangeRankAnimation();
    }

    protected override void BindAll()
    {
        base.BindAll();
        FocusOnPlayer();
    }

    protected override Vector2 PositionAt(float offset) =>
        new(Sample.Width * Sample.Pivot.X, -(offset + Sample.Height * (1 - Sample.Pivot.Y)));

    private void ChangeRankAnimation()
    {
        _playAnim = _myPlayerIndex != 0;
        StopAllRoutines();
        StartRoutine(StartChangeRankAnim());
    }

    /// <summary>The ring may hand the player's row to another item meanwhile, so the item is looked up each frame.</summary>
    private IEnumerator StartChangeRankAnim()
    {
        for (var below = RowHeight; GetRowItem(_myPlayerIndex) is { } myPlayerItem;)
        {
            myPlayerItem.Rect.AnchoredPosition = PositionAt(RowHeight * _myPlayerIndex + below);
            if (below == 0)
                yield break;
            yield return null;
            below = Maths.MoveTowards(below, 0, rankChangeAnimRate * Time.Delta);
        }
    }
}
