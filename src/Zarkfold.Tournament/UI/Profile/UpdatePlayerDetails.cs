/*
 * Lets the player type a name and pick an avatar, then sends both to the session. SetMetaData
 * fills the panel and opens the tab of the profile's avatar group. All tabs share one set of
 * tiles, so the tab on show is kept apart from the group of the chosen avatar. ImageSelected
 * records a choice, and OnUpdateClick checks the name and starts the routine that sends it, waits,
 * and destroys the panel whether or not the update worked.
 */
using System.Collections;
using KethraDebug;
using Lumora.Common;
using Lumora.Common.Utility;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <param name="avatars">In tile order; their ids count from 1.</param>
public sealed record Avatars(AvatarType groupId, IReadOnlyList<Sprite> avatars, Button tabButton);

/// <summary>The profile panel, which the lobby opens on top of itself and which destroys itself when it is done.</summary>
public sealed class UpdatePlayerDetails : Component
{
    /// <summary>
    /// Reused by every tab; the list only grows, up to the size of the largest group opened.
    /// </summary>
    private readonly List<AvatarPrefab> _tiles = [];
    private AvatarType _currenTab;
    /// <summary>
    /// Group of the chosen avatar, which differs from _currenTab while the player looks through
    /// another tab.
    /// </summary>
    private AvatarType _currentAvatarGroup;
    private int _selectedAvatarId = 1;
    /// <summary>
    /// Null until a tile is chosen, so the avatar from the profile has no highlight at first.
    /// </summary>
    private AvatarPrefab? _lastSelectedImage;

    public required Image BG { get; init; }
    public required TextInput nameInput { get; init; }
    public required Label namePlaceholder { get; init; }
    public required Image selectedAvatar { get; init; }
    public required Button updateButton { get; init; }
    public required Button closeButton { get; init; }

    /// <summary>Shown in place of the chosen avatar until there is one.</summary>
    public required IReadOnlyList<SceneObject> loadingObjects { get; init; }

    /// <summary>In the order of <see cref="AvatarType"/>.</summary>
    public required IReadOnlyList<Avatars> avatarDetails { get; init; }
    public required Template avatarPrefab { get; init; }
    public required RectTransform scrollContent { get; init; }
    public required SceneObject loadingPanel { get; init; }

    public void SetMetaData(string name, Sprite? avatar, bool isRewardSDK)
    {
        this.TabletCheck();
        var theme = LumoraSDKParams.Instance;
        // Without a theme or its picture the pattern does not match, and the template's own
        // picture and colour stay.
        if ((isRewardSDK ? theme?.RewardParameters.rewardBG : theme?.VantorParameters.bgSprite) is { } background)
            (BG.Sprite, BG.Color) = (background, Color.White);
        // Only a player who already has a name may leave without giving one.
        closeButton.SetActive(Profile.userName != "");
        // Must come before ChangeTab, which opens the tab that is set here.
        SetDefaultAvatarDetails();
        nameInput.Text = name;
        CheckNameInput();
        ShowAvatar(avatar);
        ChangeTab((int)_currenTab);
    }

    /// <summary>Shows a picture that arrives late, unless the player has chosen one by then.</summary>
    public void OfferAvatar(Sprite? avatar) => ShowAvatar(selectedAvatar.Sprite ?? avatar);

    public void CheckNameInput() => updateButton.Interactable = !string.IsNullOrWhiteSpace(nameInput.Text);

    public void ChangeTab(int index)
    {
        // The index is the number of an AvatarType, which is why avatarDetails has to keep that
        // order.
        var group = avatarDetails[index];
        while (_tiles.Count < group.avatars.Count)
            _tiles.Add(avatarPrefab.Instantiate(scrollContent).Require<AvatarPrefab>());
        // With 12 tiles made and 8 avatars in the group, tiles 0 to 7 show ids 1 to 8 and tiles 8
        // to 11 are hidden.
        for (var i = 0; i < _tiles.Count; i++)
        {
            _tiles[i].SetActive(i < group.avatars.Count);
            if (i < group.avatars.Count)
                _tiles[i].SetData(group.avatars[i], i + 1, this);
        }
        foreach (var other in avatarDetails)
            other.tabButton.Interactable = other != group;
        _currenTab = group.groupId;
        // Has to follow the loop, because a tile that is enabled there removes its own highlight.
        // The remembered tile is lit only in its own group, since on another tab it shows a
        // different avatar.
        if (_currenTab == _currentAvatarGroup)
            _lastSelectedImage?.EnableHightlight();
        else
            _lastSelectedImage?.Deselect();
    }

    /// <summary>
    /// A tile knows its id but not its group, so the group is taken from the open tab.
    /// </summary>
    public void ImageSelected(AvatarPrefab tile)
    {
        _lastSelectedImage?.Deselect();
        (_lastSelectedImage, _currentAvatarGroup, _selectedAvatarId) = (tile, _currenTab, tile.avatarId);
        ShowAvatar(tile.avatarImage.Sprite);
    }

    public void OnUpdateClick()
    {
        if (string.IsNullOrWhiteSpace(nameInput.Text))
        {
            (nameInput.Text, namePlaceholder.Text) = ("", "Enter Valid Name");
            Debug.LogInfo("Enter Valid Name >>>> ");
            return;
        }
        Debug.LogInfo($"Updated Name : {nameInput.Text}");
        // Never taken down here, as the routine ends by destroying the whole panel.
        loadingPanel.SetActive(true);
        StartRoutine(UpdatePlayerDetailsTask());
    }

    public void CloseUpdatePanel() => Object.Destroy();

    protected override void OnDisabled() => GetInParents<CanvasScaleChange>()?.SetToDefault();

    private void SetDefaultAvatarDetails() =>
        (_selectedAvatarId, _currenTab, _currentAvatarGroup) = (Profile.AvatarIndex, Profile.AvatarGroup, Profile.AvatarGroup);

    private void ShowAvatar(Sprite? avatar)
    {
        selectedAvatar.Sprite = avatar;
        selectedAvatar.SetActive(avatar != null);
        foreach (var loading in loadingObjects)
            loading.SetActive(avatar == null);
    }

    /// <summary>The outcome reaches the lobby through the session's events; only a failed login ends the task badly.</summary>
    private IEnumerator UpdatePlayerDetailsTask()
    {
        // The group is sent by its enum name, so renaming a member of AvatarType changes what is
        // sent.
        var update = Session.UpdateUserDetails(nameInput.Text, _selectedAvatarId, _currentAvatarGroup.ToString());
        yield return Wait.Until(() => update.IsCompleted);
        if (!update.IsCompletedSuccessfully)
            this.ShowError(0, null);
        CloseUpdatePanel();
    }
}
