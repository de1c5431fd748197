/*
 * Plays the end of a duel once the score's reply is in: an optional wait for the opponent, the
 * verdict, both scores, and the pot running out to the players' cards. ResultPanelShow drives the
 * sequence as a coroutine and enables the buttons at the end. The reply is parked in _unpaid
 * before the wait, and PayPrize empties that field as it pays, so the balance changes at most once
 * per reply. The coins are display only; the money is credited before they move.
 */
using System.Collections;
using Holbrine.Framework;
using KethraDebug;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

public sealed partial class DuelResultPanel
{
    public required SceneObject celebrations { get; init; }

    /// <summary>The pot.</summary>
    public required SceneObject RewardContainer { get; init; }
    public required Label RewardText { get; init; }
    public required Image RewardImage { get; init; }
    public required UIParticleSystem CoinsWon { get; init; }
    public required UIParticleSystem CoinsWonOpponent { get; init; }
    public float rewardChangeDuration { get; init; } = 1.5f;

    /// <summary>
    /// The reply whose prize has not been settled yet; null before a result and again after
    /// PayPrize.
    /// </summary>
    private IApiSubmitDuelScore? _unpaid;

    private IEnumerator ResultPanelShow(IApiSubmitDuelScore reply)
    {
        // The player's last record is taken, but the first one of anybody else; either is null
        // when the reply has none.
        var mine = reply.LeaderRecords.LastOrDefault(record => record.PlayerId == Session.getMyuserId());
        var theirs = reply.LeaderRecords.FirstOrDefault(record => record.PlayerId != Session.getMyuserId());
        SetOpponentPlayerDetails(theirs?.Username, Cache.tempDuelOpponentSprite, score: -1, won: false);
        Cache.tempDuelOpponentSprite = null;
        // Set before the wait, so that a player who leaves during it can still be paid.
        _unpaid = reply;
        // A delay below 1 skips the wait and its message entirely.
        if (reply.delayInResultDisplay >= 1)
        {
            // The wait is the service's to choose, so the way home stays open through it.
            UpdateWaitingDialogue(true, "Waiting for opponent to finish");
            Back.SetActive(true);
            yield return Wait.Seconds(reply.delayInResultDisplay);
            Back.SetActive(false);
        }

        UpdateWaitingDialogue(false, "");
        Debug.LogInfo($"Result : {reply.result.resultDisplay}");
        var (outcome, reward) = (reply.result.resultDisplay?.ToLowerInvariant(), reply.result.rewardList.Virtual);
        Announce(outcome, reward);
        // The frame goes to the opponent only on "lose"; a draw leaves it with the player.
        ShowScore(myPlayer, mine, hasFrame: outcome != "lose");
        ShowScore(opponentPlayer, theirs, hasFrame: outcome == "lose");
        yield return null;

        // With a reward of 50, "won" makes a pot of 50 and a draw one of 100, 50 to each side. On
        // "lose" the amount comes from the opponent's own record, or is 0 without one.
        yield return outcome switch
        {
            "won" => ShareOutPot(reward.Value, null),
            "lose" => ShareOutPot(null, theirs?.rewardList.Virtual.Value ?? 0),
            _ => ShareOutPot(reward.Value, reward.Value),
        };
        EnableButtons();
    }

    private static void ShowScore(PlayerDetailsContainer card, IApiLeaderRecord? record, bool hasFrame)
    {
        if (record != null)
            card.SetPlayerDetails(record.Username, null, -1, record.Score, hasFrame);
        // Runs without a record too, so the card then shows the score it already holds.
        card.ShowScore();
    }

    /// <summary>A word that is none of the three shows nothing and pays nothing.</summary>
    private void Announce(string? outcome, IApiReward reward)
    {
        resultText.Text = outcome switch { "won" => "YOU WIN", "lose" => "YOU LOOSE", "draw" => "DRAW", _ => "" };
        resultContainer.SetActive(resultText.Text != "");
        // Paid here, ahead of the coin animation, so the credit does not depend on the animation
        // finishing.
        PayPrize();
        if (outcome is "won" or "draw")
            celebrations.SetActive(true);
    }

    /// <summary>Once, whether the reveal gets there or the player leaves during the wait.</summary>
    private void PayPrize()
    {
        if (_unpaid is not { result: var result })
            return;
        // Cleared before paying, which turns a second call into a no-op. A loss clears it as well,
        // without a credit.
        _unpaid = null;
        if (result.resultDisplay?.ToLowerInvariant() is "won" or "draw")
            Cache.UpdateUserMoney(result.rewardList.Virtual.Value, result.rewardList.Virtual.Key, true);
    }

    /// <summary>No coins fly to a side without a share.</summary>
    private IEnumerator ShareOutPot(int? myShare, int? theirShare)
    {
        // A missing share counts as zero, and two very large ones stop at the limit instead of
        // wrapping to a negative pot.
        var pot = Saturating.Add(myShare ?? 0, theirShare ?? 0);
        RewardImage.Show(CoinPicture);
        RewardText.SetCurrencyPreferredSize(RewardText.Text = $"{pot}");
        RewardContainer.SetActive(true);
        yield return Wait.Seconds(0.5f);

        myPlayer.IncreaseRewards(myShare ?? 0, rewardChangeDuration);
        opponentPlayer.IncreaseRewards(theirShare ?? 0, rewardChangeDuration);
        // The test is for null, not zero: a share of 0 still plays its coins.
        if (myShare != null)
            CoinsWon.Play();
        if (theirShare != null)
            CoinsWonOpponent.Play();
        // Given the same duration as the two cards' increases, so the pot empties while they fill;
        // the coins are stopped only after it.
        yield return PlayerDetailsContainer.CountDownAndFade(RewardText, pot, rewardChangeDuration);

        CoinsWon.Stop();
        CoinsWonOpponent.Stop();
        RewardContainer.SetActive(false);
    }
}
