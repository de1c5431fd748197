/*
 * Pairs a list of characters with the grid that shows them. A position in the list is also the
 * Index of its cell, and clicks rely on that, so the list must not be reordered once
 * InitializeItems has filled the grid. Until then GridItems is empty.
 */
namespace Zarkfold.Game;

/// <summary>A list of characters, and their cells in the same order.</summary>
public class CharacterShelf(List<CharacterDataModel> characterDataModels, PagedGrid grid)
{
    public List<CharacterDataModel> CharacterDataModels => characterDataModels;
    public PagedGrid Grid => grid;
    public List<CharactersGridItemUIEntity> GridItems { get; private set; } = [];

    public void InitializeItems(int itemsPerGrid, Action<CharactersGridItemUIEntity> onItemClicked) =>
        GridItems = grid.Populate<CharactersGridItemUIEntity>(characterDataModels.Count, itemsPerGrid,
            (cell, position) => cell.Init(position, characterDataModels[position], onItemClicked));
}
