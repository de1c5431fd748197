/*
 * Switches between an invitation page and a reward page, depending on what the native share dialog
 * reports. A completed share leads to the reward page and its continue button; any other result
 * leaves the player on the invitation, free to retry or skip. Both ways out go through Close,
 * which raises Result and hides the popup.
 */
using System.Globalization;
using Holbrine.Framework;
using Vosk.Coroutines;

namespace Zarkfold.Game;

/// <summary>Asks the player to share the game. The level flow pays the reward.</summary>
public sealed class FriendInvitationPopupView : BasePopupView
{
    private const string DescriptionTextFormat = "INVITE YOUR FRIENDS\nGET {0} <sprite name=\"Coin\">";
    private const string RewardTextFormat = "YOU WON\n{0} <sprite name=\"Coin\">";

    [Inject] private readonly NativeManager _nativeManager = null!;

    /// <summary>True when the player continues after a completed share, false when they skip.</summary>
    public event Action<bool>? Result;

    public required SceneObject InvitationContainer { get; init; }
    public required SceneObject RewardContainer { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label RewardText { get; init; }
    public required Button InviteButton { get; init; }
    public required Button SkipButton { get; init; }

    public override void OnInit()
    {
        // One amount fills both texts, so the promise and the reward page agree. Nothing is paid
        // here.
        var reward = GameValues.FriendInvitationRewardAmount;
        DescriptionText.Text = string.Format(CultureInfo.InvariantCulture, Localization.Translate(DescriptionTextFormat), reward);
        RewardText.Text = string.Format(CultureInfo.InvariantCulture, Localization.Translate(RewardTextFormat), reward);
        ShowPage(isShared: false);
        SkipButton.SetActive(false);
    }

    /// <summary>
    /// OnInit hid the skip button, and it comes back one second after the popup is shown.
    /// </summary>
    public override void OnShow() => CoroutineController.DoAfterGivenTime(1f, () => SkipButton.SetActive(true));

    public void OnInviteButtonClicked()
    {
        // Both buttons stay locked while the share is under way, so the player can neither open it
        // twice nor leave before the callback.
        InviteButton.Interactable = SkipButton.Interactable = false;
        _nativeManager.ShareContent((result, _) =>
        {
            if (result == ShareResult.Shared)
                ShowPage(isShared: true);
            else
                InviteButton.Interactable = SkipButton.Interactable = true;
        });
    }

    public void OnSkipButtonClicked() => Close(false);

    public void OnContinueButtonClicked() => Close(true);

    private void ShowPage(bool isShared)
    {
        InvitationContainer.SetActive(!isShared);
        RewardContainer.SetActive(isShared);
    }

    private void Close(bool isShared)
    {
        // Listeners are told before the popup hides; with none attached it just hides.
        Result?.Invoke(isShared);
        Hide();
    }
}
