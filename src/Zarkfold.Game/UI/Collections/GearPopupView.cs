namespace Zarkfold.Game;

/// <summary>A collection of gear, one piece to a page, which the selected character shows off.</summary>
public abstract class GearPopupView : CollectionPopupView
{
    private const int ItemsPerGrid = 1;

    [Inject] protected readonly List<WeaponModel> _injectedWeaponModels = null!;

    protected CharacterModelEntity _characterModelEntity = null!;

    public required PagedGrid Grid { get; init; }

    /// <summary>From the whole catalogue, since it need not be in play.</summary>
    protected WeaponModel SelectedWeapon => _injectedWeaponModels[_preferencesManager.SelectedWeaponIndex];

    public override void OnShow()
    {
        base.OnShow();
        InitializeCharacterGo();
    }

    protected void ShowItems<TCell>(int count, int first, Action<TCell, int> init) where TCell : Component
    {
        Grid.Populate(count, ItemsPerGrid, init);
        Grid.ScrollTo(first, instantly: true);
        Grid.PageScroller.PageChanged += ShowPage;
        ShowPage(first);
    }

    protected override void Step(int direction) => Grid.ScrollTo(_currentIndex + direction);

    private void ShowPage(int page)
    {
        _currentIndex = page;
        UpdateUI();
    }

    private void InitializeCharacterGo() => _characterModelEntity =
        Instantiate(SelectedCharacter.PrefabResourcePath, CharacterStandPlatform.Turntable).Require<CharacterModelEntity>();
}
