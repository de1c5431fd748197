/*
 * Divides the characters into tabs by type, each with its own scroller and shelf. OnInit creates
 * the tabs, OnShow fills their cells and opens one, and OpenTab makes a tab current. The shelf,
 * the offered type and the video offer all follow _currentTabView, so switching tabs also changes
 * what a video or gems can unlock.
 */
namespace Zarkfold.Game;

/// <summary>The characters screen with a tab for each kind of character.</summary>
public sealed partial class NewCharactersPopupView : BaseCharactersPopupView
{
    private const int ItemsPerGrid = 6;

    private readonly Dictionary<CharacterType, TabView> _tabs = [];
    /// <summary>
    /// Null until the first OpenTab, so Shelf and OfferedType cannot be used before the screen is
    /// shown.
    /// </summary>
    private TabView _currentTabView = null!;

    public required Template CharacterTabUIEntityPrefab { get; init; }
    public required Template ScrollRectUIEntityPrefab { get; init; }
    public required Transform TabsTransform { get; init; }
    public required Transform ContainerTransform { get; init; }
    public required Image ContainerImage { get; init; }
    public required TabDataDictionary TabLooks { get; init; }

    protected override CharacterShelf Shelf => _currentTabView;
    protected override CharacterType OfferedType => _currentTabView.CharacterType;
    /// <summary>
    /// A video for a rare character draws at random, so it does not matter which one is on show. An
    /// epic one earns progress for Current itself, so that must still be locked.
    /// </summary>
    protected override bool OffersVideo =>
        OfferedType == CharacterType.Rare || (OfferedType == CharacterType.Epic && !IsUnlocked(Current));

    protected override string VideoButtonLabel =>
        OfferedType == CharacterType.Epic
            ? Format("{0}/{1}", VideoProgress(Current), Current.RewardedCount)
            : base.VideoButtonLabel;

    public override void OnInit()
    {
        base.OnInit();
        InitializeTabs();
        // These events belong to the class and not to one scroller, so they would keep this view
        // alive and calling back if OnDispose did not detach it.
        ScrollRectUIEntity.ScrollForward += OnScrolled;
        ScrollRectUIEntity.ScrollBackward += OnScrolled;
        ScrollRectUIEntity.ScrollCancel += OnScrolled;
    }

    public override void OnDispose()
    {
        ScrollRectUIEntity.ScrollForward -= OnScrolled;
        ScrollRectUIEntity.ScrollBackward -= OnScrolled;
        ScrollRectUIEntity.ScrollCancel -= OnScrolled;
    }

    public override void OnShow()
    {
        base.OnShow();
        foreach (var tab in _tabs.Values)
            tab.InitializeItems(ItemsPerGrid, OnItemClicked);
        // The selected character's type may have no tab. First cannot fail, because InitializeTabs
        // leaves at least one.
        OpenTab(_tabs.GetValueOrDefault(SelectedCharacter.Type) ?? _tabs.Values.First());
    }

    protected override int VideoProgress(CharacterDataModel character) =>
        _preferencesManager.TryGetCharacterRewardedProgress(character.ID, out var count) ? count : 0;

    protected override bool PayForVideo()
    {
        // Types other than rare and epic gain nothing from a video and return false without a
        // draw.
        if (OfferedType != CharacterType.Epic)
            return OfferedType == CharacterType.Rare && base.PayForVideo();
        _preferencesManager.CharacterRewardedWatched(Current.ID);
        // With a RewardedCount of 3, a progress of 2 only counts and a progress of 3 unlocks.
        // Either way the video was used, so the result is true.
        if (VideoProgress(Current) >= Current.RewardedCount)
            UnlockCurrent();
        return true;
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        UpdateArrows(Shelf.CharacterDataModels.Count, hidesUnusable: true);

        var (scroller, look) = (_currentTabView.ScrollRectUIEntity, TabLooks[OfferedType]);
        scroller.UpdatePageArrows();
        scroller.SetDotColors(look.BackgroundColor, look.EmptyDotColor);
        (ContainerImage.Color, ContainerImage.Gradient) = (look.BackgroundColor, look.Gradient);
    }

    private void InitializeTabs()
    {
        // Only rare and epic characters are listed while locked. The remaining types draw on the
        // unlocked characters, even in gem mode.
        var listed = ListCharacters(character => HasLockedCells(character.Type));
        var unlocked = _injectedCharacterDataModels.FindAll(IsUnlocked);
        foreach (var type in Enum.GetValues<CharacterType>())
        {
            // The list pattern matches only when at least one character was found, so a type
            // without any gets no tab.
            if ((HasLockedCells(type) ? listed : unlocked).FindAll(character => character.Type == type) is [_, ..] characters)
                AddTab(type, characters);
        }
        // Keeps at least one tab with one character, which OnShow and the shelf's clamping depend
        // on.
        if (_tabs.Count == 0)
            AddTab(SelectedCharacter.Type, [SelectedCharacter]);

        static bool HasLockedCells(CharacterType type) => type is CharacterType.Rare or CharacterType.Epic;
    }

    private void AddTab(CharacterType type, List<CharacterDataModel> characters)
    {
        var tab = CharacterTabUIEntityPrefab.Instantiate(TabsTransform).Require<CharacterTabUIEntity>();
        tab.Init(type, TabLooks[type], OnTabSelected);
        var scroller = ScrollRectUIEntityPrefab.Instantiate(ContainerTransform).Require<ScrollRectUIEntity>();
        _tabs[type] = new TabView(type, tab, characters, scroller);
    }

    private void OnTabSelected(CharacterType characterType)
    {
        // Clicking the open tab does nothing, so the character on show stays.
        if (characterType != OfferedType)
            OpenTab(_tabs[characterType]);
    }

    private void OpenTab(TabView opened)
    {
        // Set before OpenShelf, which works on whichever shelf is current. If the selected
        // character is not in this tab, its index of -1 is clamped to 0 and the first one is
        // shown.
        _currentTabView = opened;
        foreach (var tab in _tabs.Values)
        {
            tab.Tab.UpdateUI(tab == opened);
            tab.ScrollRectUIEntity.SetActive(tab == opened);
        }
        OpenShelf();
    }

    /// <summary>
    /// Updates the page arrows and dots after a scroll. Scrolling here as well would pull the grid
    /// back to the current character.
    /// </summary>
    private void OnScrolled() => Refresh(withScrolling: false);
}
