namespace Zarkfold.Game;

/// <summary>
/// A screen on which the player browses one kind of thing and chooses one. The choice is saved at once, and the level is
/// rebuilt with it when the screen closes.
/// </summary>
public abstract class CollectionPopupView : VideoOfferPopupView
{
    private const string LockedKey = "button_locked";
    private const string UnlockedKey = "button_use";
    private const string SelectedKey = "button_selected";

    [Inject] protected readonly List<CharacterDataModel> _injectedCharacterDataModels = null!;
    [Inject("CharacterGiftSilhouetteMaterial")] protected readonly Material _silhouetteMaterial = null!;

    /// <summary>The position in the screen's list of the thing on show.</summary>
    protected int _currentIndex;

    private int _indexBeforeShow;

    public required CollectionControls Controls { get; init; }
    public required Showcase CharacterStandPlatform { get; init; }

    /// <summary>The choice as the player record stores it.</summary>
    protected abstract int SelectedIndex { get; }

    protected virtual bool IsLevelOutdated => SelectedIndex != _indexBeforeShow;

    protected CharacterDataModel SelectedCharacter =>
        _injectedCharacterDataModels.ElementAtOrDefault(_preferencesManager.SelectedCharacterIndex)
        ?? _injectedCharacterDataModels[0];

    public override void OnInit()
    {
        Controls.PreviousButton.Clicked += ClickPreviousButton;
        Controls.NextButton.Clicked += ClickNextButton;
        Controls.UseButton.Clicked += ClickUseButton;
        Controls.ExitButton.Clicked += ClickExitButton;
    }

    public override void OnShow() => _indexBeforeShow = SelectedIndex;

    public override void OnHide()
    {
        CharacterStandPlatform.Clear();
        if (IsLevelOutdated)
            _mediator.ReloadScene();
    }

    protected static SceneObject Instantiate(string path, Transform parent, float scale = 1)
    {
        var model = Resources.Require<Template>(path).Instantiate(parent);
        model.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, new Vector3(scale));
        return model;
    }

    /// <summary>Moves on to a neighbour in the list, if there is one.</summary>
    protected abstract void Step(int direction);

    /// <summary>Stores the thing on show as the choice.</summary>
    protected abstract void Select();

    /// <summary>Shows the details of the thing at <see cref="_currentIndex"/>.</summary>
    protected abstract void UpdateUI();

    protected override void OnVideoWatched() => UpdateUI();

    protected override void OnVideoMissed() => UpdateUI();

    protected void UpdateArrows(int count, bool hidesUnusable)
    {
        Update(Controls.PreviousButton, _currentIndex > 0);
        Update(Controls.NextButton, _currentIndex < count - 1);

        void Update(Button arrow, bool isUsable)
        {
            arrow.Interactable = isUsable;
            arrow.SetActive(isUsable || !hidesUnusable);
        }
    }

    protected void UpdateUseButton(bool isUnlocked, bool isSelected)
    {
        Controls.UseButton.Interactable = isUnlocked && !isSelected;
        Controls.UseButtonText.Text = Localization.Get(isSelected ? SelectedKey : isUnlocked ? UnlockedKey : LockedKey);
    }

    private void ClickPreviousButton() => Step(-1);

    private void ClickNextButton() => Step(1);

    private void ClickUseButton()
    {
        Select();
        UpdateUI();
    }

    private void ClickExitButton() => Hide();
}
