/*
 * Shows one friendly's texts and sends a request to play it. UpdateUI must run before the play
 * button is used, because it stores the id that the request carries.
 */
using Holbrine.Framework;
using KethraDebug;
using Lumora.Tourney.Connector;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>A small summary of one friendly, for a game that wants one. No navigation leads here.</summary>
public sealed class FriendlyDetailsPanel : Component
{
    private string _tourneyId = "";

    public required Label coinsText { get; init; }
    public required Label tourneyName { get; init; }
    public required Label description { get; init; }
    public required Label attempts { get; init; }
    public required Label playBtnText { get; init; }

    public void UpdateUI(TourneyDetail data)
    {
        var friendly = data.tournament;
        (_tourneyId, tourneyName.Text, description.Text) =
            (friendly.Tourneyid, friendly.TourneyName ?? "", friendly.Description ?? "");
        attempts.Text = $"{data.AttemptsUsed}/{friendly.MaxEntry}";
        // With 2 of 5 attempts used, the texts read "2/5" and "PLAY (3 LEFT)".
        playBtnText.Text = $"PLAY ({Saturating.Subtract(friendly.MaxEntry, data.AttemptsUsed)} LEFT)";
    }

    /// <summary>
    /// The reply is merely logged; nothing on this panel changes.
    /// </summary>
    public void OnPlayBtnClicked() =>
        Service.PlayFriendlyTourney(_tourneyId, _ => Debug.LogInfo("PLAY GAME RECEIVED"), this.ShowError);

    public void OnBacktBtnClicked() => Object.Destroy();

    /// <summary>
    /// Read on enabling, so the text does not follow later changes to the balance.
    /// </summary>
    protected override void OnEnabled() => coinsText.Text = $"Coins : {Cache.GetDisplayCurrencyText()}";
}
