using Zarkfold.Game.Art;

namespace Zarkfold.Game;

/// <summary>What the two forms of the characters screen share: a shelf of cells, and the character on show above it.</summary>
public abstract partial class BaseCharactersPopupView : CollectionPopupView
{
    private const string UnknownName = "???";

    /// <summary>A character just won that the shelf does not hold. It is on show until the player picks another.</summary>
    private CharacterDataModel? _unlisted;

    public required Label NameText { get; init; }

    protected abstract CharacterShelf Shelf { get; }

    protected CharacterDataModel Current => _unlisted ?? Shelf.CharacterDataModels[_currentIndex];
    protected override int SelectedIndex => _preferencesManager.SelectedCharacterIndex;

    protected static bool IsInSeason(CharacterDataModel character) =>
        character.Type == CharacterType.Seasonal && character.ObtainableSeason == GameValues.CurrentSeason;

    /// <summary>All characters in gem mode; otherwise the included ones that are unlocked or that the rule admits.</summary>
    protected List<CharacterDataModel> ListCharacters(Func<CharacterDataModel, bool> isListedWhileLocked) =>
        GameValues.IsOnlyInAppFeatureActive
            ? [.. _injectedCharacterDataModels]
            : [.. GameValues.IncludedCharacterIds.Distinct()
                .Select(id => _injectedCharacterDataModels.Find(character => character.ID == id))
                .OfType<CharacterDataModel>()
                .Where(character => IsUnlocked(character) || isListedWhileLocked(character))];

    protected bool IsUnlocked(CharacterDataModel character) => _preferencesManager.IsCharacterUnlocked(character.ID);

    /// <summary>The videos watched for the character so far, as the screen shows them.</summary>
    protected virtual int VideoProgress(CharacterDataModel character) => 0;

    /// <summary>Opens the shelf at the selected character, or else at its first.</summary>
    protected void OpenShelf()
    {
        MoveTo(Shelf.CharacterDataModels.IndexOf(SelectedCharacter));
        Shelf.Grid.ScrollTo(_currentIndex, instantly: true);
        Refresh(withScrolling: false);
    }

    protected void OnItemClicked(CharactersGridItemUIEntity cell)
    {
        MoveTo(cell.Index);
        Refresh(withScrolling: false);
    }

    protected void Refresh(bool withScrolling)
    {
        UpdateItems(withScrolling);
        UpdateUI();
    }

    protected override void Step(int direction)
    {
        MoveTo(_currentIndex + direction);
        Refresh(withScrolling: true);
    }

    protected override void Select() => _preferencesManager.SetSelectedCharacterIndex(Current.ID);

    protected override void UpdateUI()
    {
        GetCharacterGo();
        NameText.Text = IsUnlocked(Current) || Current.Type != CharacterType.Rare ? ItemNames.Of(Current.Name) : UnknownName;
        UpdateUseButton(IsUnlocked(Current), Current.ID == SelectedIndex);
        UpdateUnlockButtonsState();
    }

    private void MoveTo(int position) =>
        (_currentIndex, _unlisted) = (Math.Clamp(position, 0, Shelf.CharacterDataModels.Count - 1), null);

    private void UpdateItems(bool withScrolling)
    {
        foreach (var cell in Shelf.GridItems)
            cell.UpdateUI(
                IsUnlocked(cell.CharacterDataModel), cell.CharacterDataModel == Current, VideoProgress(cell.CharacterDataModel));
        if (withScrolling)
            Shelf.Grid.ScrollTo(_currentIndex);
    }

    private SceneObject GetCharacterGo() => CharacterStandPlatform.Show(Current.ID, () =>
    {
        var model = Instantiate(Current.PrefabResourcePath, CharacterStandPlatform.Turntable);
        var silhouette = model.Add<GiftSilhouetteEntity>();
        if (!IsUnlocked(Current))
            silhouette.SetMaterialAsSilhouette(_silhouetteMaterial);

        // The hat comes last, so that it keeps its colours on a silhouette.
        if (GameValues.IsChristmasEventActive && _preferencesManager.ChristmasDecorationEnabled
            && model.Require<CharacterModelEntity>().HatTransform is { } head)
            Instantiate(CharacterArt.SantaHatPath, head);
        return model;
    });
}
