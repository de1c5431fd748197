using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>
/// A list of any length on the scroll view of its object. It keeps a ring of items, just enough to cover the view, and
/// binds those that leave at one end to the rows that enter at the other.
/// </summary>
public abstract partial class RecycledListView<TItem> : Component where TItem : RecycledListItem
{
    private int _rowCount;
    private bool _ignoreScrollChange;

    public delegate void ItemDelegate(TItem item, int rowIndex);

    /// <summary>Fills an item for a row. Set it before <see cref="RowCount"/>.</summary>
    public ItemDelegate? ItemCallback { get; set; }
    public float RowPadding { get; init; } = 15f;

    /// <summary>The least extent that the ring is made to cover.</summary>
    public float PreAllocHeight { get; init; }

    /// <summary>A new count takes the list back to its start.</summary>
    public virtual int RowCount
    {
        get => _rowCount;
        set
        {
            if (value == _rowCount)
                return;
            _rowCount = value;
            UpdateContentHeight();
            ReorganiseContent(clearContents: true);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => Scroll.VerticalNormalizedPosition;
        set => Scroll.VerticalNormalizedPosition = value;
    }

    protected ScrollView Scroll => field ??= Object.Require<ScrollView>();
    protected abstract Template ItemTemplate { get; }

    /// <summary>An item's size along the scroll axis.</summary>
    protected abstract float ItemExtent { get; }
    protected virtual int RowsAboveBelow => 1;

    /// <summary>From one row to the next.</summary>
    protected float RowHeight => ItemExtent + RowPadding;

    private float ViewportHeight => Rect.Size[(int)Scroll.Axis];

    public void Clear() => RowCount = 0;

    /// <summary>Goes back to the start and fills every item anew.</summary>
    public void Refresh() => ReorganiseContent(clearContents: true);

    /// <summary>Fills anew those of the rows that are in the ring.</summary>
    public void Refresh(int rowStart, int count)
    {
        for (var slot = 0; slot < _childItems.Length; slot++)
        {
            if (RowOf(slot) >= rowStart && RowOf(slot) - rowStart < count)
                Bind(slot);
        }
    }

    public void Refresh(TItem item)
    {
        if (Array.IndexOf(_childItems, item) is >= 0 and var slot)
            Bind(slot);
    }

    /// <summary>Null for a row that is not in the ring.</summary>
    public TItem? GetRowItem(int row) =>
        row >= _sourceDataRowStart && row < _sourceDataRowStart + _childItems.Length && row < _rowCount
            ? _childItems[WrapChildIndex(row - _sourceDataRowStart + _childBufferStart)]
            : null;

    /// <summary>Brings the row as near to the middle of the view as the list's ends allow.</summary>
    public virtual void ScrollToRow(int row) => Scroll.Offset = (1f - GetRowScrollPosition(row)) * Scroll.MaxOffset;

    /// <summary>1 is the start of the list and 0 its end.</summary>
    public float GetRowScrollPosition(int row) => Scroll.MaxOffset == 0
        ? 0f
        : 1f - Maths.Clamp01(((row + 0.5f) * RowHeight - ViewportHeight / 2) / Scroll.MaxOffset);

    protected static Template ThemeTemplate(string name) => Resources.Require<Template>(Navigator.ThemePath(name));

    protected virtual Vector2 PositionAt(float offset) => new(0, -offset);

    protected override void OnEnabled() => Scroll.Scrolled += OnScrollChanged;

    protected override void OnDisabled() => Scroll.Scrolled -= OnScrollChanged;

    private void OnScrollChanged(float offset)
    {
        if (!_ignoreScrollChange)
            ReorganiseContent(clearContents: false);
    }

    private void UpdateContentHeight() =>
        Scroll.Content.Size = Scroll.Content.Size.WithElement((int)Scroll.Axis, RowHeight * _rowCount - RowPadding);

    private void Rewind()
    {
        _ignoreScrollChange = true;
        Scroll.StopMovement();
        Scroll.Offset = 0f;
        _ignoreScrollChange = false;
    }
}
