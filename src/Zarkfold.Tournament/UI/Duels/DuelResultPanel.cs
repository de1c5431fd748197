/*
 * Submits the score waiting in Navigator.tempScore for a cached duel and starts the reveal when
 * the service answers. Open leads to SetTournEyID, which fills the player's own card and sends the
 * score; ScoreSubmitted takes the reply and passes it to the ResultPanelShow routine. The duel
 * found on opening stays in _duel, from which Play Again later decides where to lead.
 */
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>Sends the score of a duel, reveals the outcome and pays the prize. Its buttons come only after that.</summary>
public sealed partial class DuelResultPanel : Component, IPanelScreen
{
    private TournamnetData? _duel;

    public required PlayerDetailsContainer myPlayer { get; init; }
    public required PlayerDetailsContainer opponentPlayer { get; init; }
    public required Label title { get; init; }
    public required SceneObject resultContainer { get; init; }
    public required Label resultText { get; init; }
    public required SceneObject WaitingDialog { get; init; }
    public required Label WaitingText { get; init; }
    public required Button PlayAgain { get; init; }
    public required Button Back { get; init; }

    /// <summary>While a prize is unpaid, only Back leaves, and it pays the prize first.</summary>
    public bool IsBusy => !Back.Object.IsActive || _unpaid != null;

    public void Open(PanelRequest request) => SetTournEyID(request.Id);

    /// <summary>Takes the pending score, so that it is sent only once.</summary>
    public void SetTournEyID(string duelId)
    {
        var score = Navigator.tempScore;
        Navigator.tempScore = null;
        // Without a score the lookup is skipped and _duel stays as it was. A failed lookup sets
        // _duel to null, and by then the score has already been taken from the Navigator.
        if (score == null || !Cache.MyDuels.TryGetValue(duelId, out _duel))
        {
            this.ShowUnavailable();
            return;
        }
        UpdateWaitingDialogue(true, "Waiting for result");
        title.Text = _duel.TourneyName ?? "";
        // The winner is not known before the reply, so the card starts without its winner frame.
        SetMyPlayerDetails(Profile.userName, Profile.avatarSprite, score.Score, won: false);
        DuelReplaySystem.Instance.DestroyDuelReplayWidget();
        Service.SubmitDuelScore(
            _duel.LeaderBoardID ?? "", score.Score, score.displayScore, ScoreSubmitted, this.ShowError, score.replayData);
    }

    public void ScoreSubmitted(IApiSubmitDuelScore? reply)
    {
        // A null reply is treated as a failure and goes to the same handler as a failed request.
        if (reply == null)
            this.ShowError(0, null);
        else
            StartRoutine(ResultPanelShow(reply));
    }

    public void SetMyPlayerDetails(string? name, Sprite? picture, long score, bool won) =>
        myPlayer.SetPlayerDetails(name, picture, -1, score, won);

    public void SetOpponentPlayerDetails(string? name, Sprite? picture, long score, bool won) =>
        opponentPlayer.SetPlayerDetails(name, picture, -1, score, won);

    /// <summary>
    /// A win with 40 coins reads "YOU WON!" above "40 Coins"; on a loss the coins are ignored.
    /// </summary>
    public void SetDetailsOfResultPanel(string name, int coins, bool won) =>
        (title.Text, resultText.Text) = (name, won ? $"YOU WON!\n{coins} Coins" : "YOU LOST!");

    /// <summary>Matchmaking takes the fee; a duel that is joined with a video asks for no second one.</summary>
    public void PlayAgainClick()
    {
        // A duel with a fee needs a Shortfall of 0. Having no duel at all also ends in the NoMoney
        // dialogue.
        if (_duel is { } duel && (duel.JoinWithVideoAD || duel.Shortfall == 0))
            Navigator.ShowPanelFor(Panels.MatchMakingPanel, Panels.DuelPanel, duel.Tourneyid);
        else
            ReturnHomeOnNoMoney();
    }

    public void ReturnHomeOnNoMoney() =>
        Navigator.ShowPanel(Panels.DialoguePanel, Panels.TourneyPanel, new() { ["NoMoney"] = "NoMoney" });

    public void BackButtonClick()
    {
        PayPrize();
        Navigator.ShowPanel(Panels.DuelPanel);
    }

    protected override void OnStart() => this.TabletCheck();

    private void UpdateWaitingDialogue(bool status, string displayText)
    {
        WaitingText.Text = displayText;
        WaitingDialog.SetActive(status);
    }

    private void EnableButtons()
    {
        PlayAgain.SetActive(true);
        // IsBusy holds for as long as this button is inactive, so showing it also lifts that half
        // of the condition.
        Back.SetActive(true);
    }
}
