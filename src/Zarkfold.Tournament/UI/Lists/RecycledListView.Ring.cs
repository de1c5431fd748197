/*
 * Shows a long list through a small ring of reused items. ReorganiseContent sizes the ring, works
 * out the first row it covers and rebinds only the slots whose row has changed, or all of them
 * through BindAll after a jump, a clearing or a rebuild. Bind derives a slot's row from
 * _childBufferStart and _sourceDataRowStart, so both must be up to date before it is called.
 */
using KethraDebug;

namespace Lumora.Tourney.UI;

// The item in slot (_childBufferStart + k), wrapped, shows row (_sourceDataRowStart + k); without such a row it is hidden.
public abstract partial class RecycledListView<TItem>
{
    private TItem[] _childItems = [];
    private int _childBufferStart;
    private int _sourceDataRowStart;
    private float _previousBuildHeight;

    protected IReadOnlyList<TItem> ChildItems => _childItems;

    protected void ReorganiseContent(bool clearContents)
    {
        if (clearContents)
            Rewind();
        var rebuilt = CheckChildItems();
        // Negative near the top, where the spare rows do not exist: offset 250 with rows of 100
        // and 3 spare gives 2 - 3 = -1, and the slot for row -1 is hidden.
        var start = (int)(Scroll.Offset / RowHeight) - RowsAboveBelow;
        var shift = start - _sourceDataRowStart;
        _sourceDataRowStart = start;
        // After a shift by the ring's length or more no slot keeps its row, so the ring starts
        // afresh at slot 0.
        if (rebuilt || clearContents || Math.Abs(shift) >= _childItems.Length)
        {
            _childBufferStart = 0;
            BindAll();
            return;
        }

        // Slots that drop out at one end take the rows that enter at the other. With 8 slots,
        // start 0 and shift 2, slots 0 and 1 are rebound; the start becomes 2, so they now stand
        // last. A negative shift works backwards from the slot before the start.
        var firstEntering = shift > 0 ? _childBufferStart : _childBufferStart - 1;
        _childBufferStart = WrapChildIndex(_childBufferStart + shift);
        for (var i = 0; i < Math.Abs(shift); i++)
            Bind(WrapChildIndex(firstEntering + i * Math.Sign(shift)));
    }

    protected virtual void BindAll()
    {
        for (var slot = 0; slot < _childItems.Length; slot++)
            Bind(slot);
    }

    protected void Bind(int slot) => UpdateChild(_childItems[slot], RowOf(slot));

    /// <summary>The next reorganisation builds a new ring.</summary>
    protected void DropRing()
    {
        DisableAllChildren();
        foreach (var item in _childItems)
            item.Object.Destroy();
        _childItems = [];
    }

    private void UpdateChild(TItem item, int row)
    {
        if (row < 0 || row >= _rowCount)
        {
            item.SetActive(false);
            return;
        }
        if (ItemCallback == null)
        {
            Debug.Log("ItemCallback is null");
            Debug.LogWarning($"{GetType().Name} is missing an ItemCallback, cannot function");
            return;
        }
        item.Rect.AnchoredPosition = PositionAt(RowHeight * row);
        item.NotifyCurrentAssignment(this, row);
        ItemCallback(item, row);
        item.SetActive(true);
    }

    /// <summary>True when the ring had to be built or grown. It never shrinks.</summary>
    private bool CheckChildItems()
    {
        var extent = MathF.Max(ViewportHeight, PreAllocHeight);
        if (_childItems.Length > 0 && extent <= _previousBuildHeight)
            return false;

        // The half row rounds a partly visible row up: an extent of 920 with rows of 100 gives
        // 9.7, so 10, and 3 spare rows at either end make 16. If 10 items exist, 6 are added.
        var missing = Maths.RoundToInt(extent / RowHeight + 0.5f) + 2 * RowsAboveBelow - _childItems.Length;
        var added = Enumerable.Range(0, Math.Max(0, missing)).Select(_ => ItemTemplate.Instantiate(Scroll.Content));
        _childItems = [.. _childItems, .. added.Select(item => item.Require<TItem>())];
        DisableAllChildren();
        _previousBuildHeight = extent;
        return true;
    }

    private void DisableAllChildren()
    {
        foreach (var item in _childItems)
            item.SetActive(false);
    }

    private int RowOf(int slot) => _sourceDataRowStart + WrapChildIndex(slot - _childBufferStart);

    /// <summary>
    /// The % operator keeps the sign of its left side, so the length is added and the remainder
    /// taken again: with 8 slots, -1 becomes 7.
    /// </summary>
    private int WrapChildIndex(int index) => (index % _childItems.Length + _childItems.Length) % _childItems.Length;
}
