/*
 * Passes calls from cards and popups on to the lobby, the details screen or the completed list.
 * The screen is looked up at the moment of the call, and a null result skips it, so callers need
 * not know what is open. A few methods navigate as well: one opens the lobby for a notice, one
 * asks for a panel about a given tournament, and one leaves for the game.
 */
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

// How cards and popups reach the lobby and the details screen. A call for a screen that is not open does nothing.
public sealed partial class UIPanelController
{
    private TourneyPanel? TourneylistLoaded => Loaded<TourneyPanel>();
    private DetailsPanelScript? DetailsPanelLoaded => Loaded<DetailsPanelScript>();

    /// <summary>
    /// Tries both screens, so if both are loaded, both are told. With showConfetti, the lobby also
    /// plays its confetti.
    /// </summary>
    public void UpdateMoneyOnUI(bool showConfetti)
    {
        TourneylistLoaded?.UpdateCurrency(showConfetti);
        DetailsPanelLoaded?.UpdateMoneyOnUI(showConfetti);
    }

    public void ShowClaimSuccessPanel(int reward, string currency)
    {
        TourneylistLoaded?.ShowClaimSuccess(reward, currency);
        DetailsPanelLoaded?.ShowClaimSuccess(reward, currency);
    }

    public void SetTourneyScrollActive(bool active) => TourneylistLoaded?.SetScrollViewStatus(active);

    /// <summary>
    /// Reaches the lobby alone. CompTourneyItem calls it wherever the card is shown, so a claim
    /// made while no lobby is loaded runs without this cover.
    /// </summary>
    public void LoadingDialogue(bool isShow, bool stillInteractable) =>
        TourneylistLoaded?.LoadingDialog(isShow, stillInteractable);

    public void SetPrivateTourneyActive(bool active) => TourneylistLoaded?.SetFriendlyScrollView(active);

    public void UpdateMoneyOnTourneyPanel() => TourneylistLoaded?.UpdateCurrency(false);

    public void UpdateMoneyOnTCompPanel() => Loaded<CompletedTourney>()?.UpdateCurrency();

    public void SubtractMoneyAnimation(int amount) => TourneylistLoaded?.SubtractMoneyAnimation(amount);

    public void ShowTourneyInfo(string tourneyId) => TourneylistLoaded?.ShowTourneyInfo(tourneyId);

    public void DisableFriendlyPanelView(bool status) => TourneylistLoaded?.DisableFriendlyPanel(status);

    public void CheckForUnclaimedExclamation() => TourneylistLoaded?.CheckForUnclaimedRewardsExclamation();

    public void UpdateUserDetails(
        string name, int avatarId, string avatarGroup, Sprite? picture, Panels tab, Dictionary<string, string>? metaData) =>
        TourneylistLoaded?.UpdateUserDetails(name, avatarId, avatarGroup, picture, tab, metaData);

    /// <summary>The popup belongs to the lobby, so any other screen gives way to one. No notice hides the popup.</summary>
    public void SetTourneyNoMoneyDialogue(NoMoneyNotice? notice, bool fromTourneyPanel)
    {
        // The lobby has to be asked for first, because the next step looks it up and would skip
        // the notice if it were not loaded. ScoreDisplay comes this way.
        if (!fromTourneyPanel)
            ShowPanel(Panels.DialoguePanel);
        TourneylistLoaded?.SetNoMoneyDialogue(notice);
    }

    /// <summary>
    /// The receiver finds the tournament under the key "tourneyid"; the details request of a
    /// completed card uses "lbid" instead.
    /// </summary>
    internal void ShowPanelFor(Panels panel, Panels previous, string tourneyId) =>
        ShowPanel(panel, previous, new() { ["tourneyid"] = tourneyId });

    internal void ReturnToGame()
    {
        // Asked for before the event, so that the host hears of the return only after the panel
        // change has been requested.
        ShowPanel(Panels.None);
        Host.FireOnBackToLobby();
    }
}
