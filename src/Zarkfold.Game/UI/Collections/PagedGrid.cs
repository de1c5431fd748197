namespace Zarkfold.Game;

/// <summary>Fills a pager with pages of cells.</summary>
public sealed class PagedGrid
{
    private int _itemsPerGrid = 1;

    public required Pager PageScroller { get; init; }
    public required Template CharactersGridPrefab { get; init; }
    public required Template CharactersGridItemPrefab { get; init; }
    public PageDots? PageDots { get; init; }

    public List<CharactersGridUIEntity> Grids { get; } = [];

    /// <summary>Makes the cells, and hands each to <paramref name="init"/> with its position.</summary>
    public List<TCell> Populate<TCell>(int count, int itemsPerGrid, Action<TCell, int> init) where TCell : Component
    {
        _itemsPerGrid = itemsPerGrid;
        var cells = new List<TCell>(count);
        for (var i = 0; i < count; i++)
        {
            if (i % itemsPerGrid == 0)
                Grids.Add(CharactersGridPrefab.Instantiate(PageScroller.Content).Require<CharactersGridUIEntity>());
            cells.Add(CharactersGridItemPrefab.Instantiate(Grids[^1].Transform).Require<TCell>());
            init(cells[i], i);
        }
        PageDots?.Populate();
        return cells;
    }

    /// <summary>Turns to the page of the cell at a position.</summary>
    public void ScrollTo(int position, bool instantly = false) => PageScroller.GoTo(position / _itemsPerGrid, instantly);
}

/// <summary>Marks a page, under which cells are made.</summary>
public sealed class CharactersGridUIEntity : Component;
