/*
 * Shows rare and in-season characters, plus unlocked ones, on one shelf. The list is fixed in
 * OnInit, while the cells are filled on each showing.
 */
namespace Zarkfold.Game;

/// <summary>The characters screen with a single list.</summary>
public sealed class CharactersPopupView : BaseCharactersPopupView
{
    private const int ItemsPerGrid = 9;

    private CharacterShelf _shelf = null!;

    public required PagedGrid Grid { get; init; }

    protected override CharacterShelf Shelf => _shelf;
    protected override CharacterType OfferedType => CharacterType.Rare;

    public override void OnInit()
    {
        base.OnInit();
        var characters = ListCharacters(character => character.Type == CharacterType.Rare || IsInSeason(character));
        // The shelf must hold at least one character, because MoveTo clamps to Count - 1 and an
        // upper bound of -1 would throw. The selected character fills an otherwise empty list.
        _shelf = new CharacterShelf(characters.Count > 0 ? characters : [SelectedCharacter], Grid);
    }

    public override void OnShow()
    {
        base.OnShow();
        // The cells come first, as OpenShelf scrolls to one and refreshes them all.
        _shelf.InitializeItems(ItemsPerGrid, OnItemClicked);
        OpenShelf();
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        UpdateArrows(_shelf.CharacterDataModels.Count, hidesUnusable: false);
    }
}
