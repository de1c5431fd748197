/*
 * Fills one player's card and animates its fee, reward and score. SetPlayerDetails comes first, as
 * it writes the texts and, through enableEntryFee, stores the fee from which HideMoneyText later
 * counts down. The number counts run in UIAnimations, while the routines here follow their
 * progress to fade the label and to time the coins.
 */
using System.Collections;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>One duellist's card, in matchmaking and in the result. A negative fee or score is not shown.</summary>
public sealed class PlayerDetailsContainer : Component
{
    public required Label playerNameText { get; init; }

    /// <summary>The template's picture stands in for a missing one.</summary>
    public required Image profilePicture { get; init; }
    public required Label playerScoreText { get; init; }
    public required SceneObject winnerFrame { get; init; }
    public required SceneObject EntryFeeCotainer { get; init; }
    public required Label EntryFeeText { get; init; }
    public required Image EntryFeeImage { get; init; }
    public required SceneObject RewardAmtContainer { get; init; }
    public required Label RewardAmtText { get; init; }
    public required Image RewardAmtImage { get; init; }

    /// <summary>The coins that fly from this card into the pot.</summary>
    public required UIParticleSystem coinsPS { get; init; }

    /// <summary>The score's alpha gained in a second.</summary>
    public float fadeInRate { get; init; } = 2f;

    private int EntryFee { get; set; }

    public void SetPlayerDetails(string? name, Sprite? avatarSprite, int entryFee = -1, long score = -1, bool won = false)
    {
        (playerNameText.Text, playerScoreText.Text) = (name ?? "", score < 0 ? "" : $"{score}");
        profilePicture.Show(avatarSprite);
        profilePicture.SetActive(true);
        winnerFrame.SetActive(won);
        enableEntryFee(entryFee);
    }

    /// <summary>With a picture that has yet to be downloaded.</summary>
    public void SetPlayerDetails(string? name, string? url, long score, bool won)
    {
        // Five arguments select the other overload. The card is complete at once, without a fee,
        // and the picture follows when its download ends.
        SetPlayerDetails(name, null, -1, score, won);
        StartRoutine(AvatarDownload.GetTextureRequest(url, profilePicture.Show));
    }

    public void enableEntryFee(int entryFee)
    {
        EntryFee = entryFee;
        // A fee of 0 counts as a fee and is shown.
        EntryFeeCotainer.SetActive(entryFee >= 0);
        EntryFeeImage.Show(CoinPicture);
        EntryFeeText.SetCurrencyPreferredSize(EntryFeeText.Text = $"{entryFee}");
    }

    /// <summary>Counts the fee down while its coins fly off.</summary>
    public void HideMoneyText(float seconds) => StartRoutine(HideMoneyProperly(seconds));

    public void IncreaseRewards(int reward, float seconds)
    {
        RewardAmtImage.Show(CoinPicture);
        RewardAmtContainer.SetActive(true);
        RewardAmtText.Text = "0";
        RewardAmtText.SetCurrencyPreferredSize($"{reward}");
        // A reward of 0 keeps the "0" written above and starts no count.
        if (reward > 0)
            UIAnimations.Instance.ChangeTextOverTime(RewardAmtText, 0, reward, seconds);
    }

    public void ShowScore() => StartRoutine(FadeInPlayerScore());

    internal static IEnumerator CountDownAndFade(Label amount, int from, float seconds)
    {
        var count = UIAnimations.Instance.ChangeTextOverTime(amount, from, 0, seconds);
        while (!count.done)
        {
            // The ratio can pass 1 in the last frame, hence the clamp. After 0.6 of 1.5 seconds
            // the ratio is 0.4 and the alpha 0.6.
            amount.Alpha = Maths.Clamp01(1 - count.doneRatio);
            yield return null;
        }
    }

    private IEnumerator HideMoneyProperly(float seconds)
    {
        coinsPS.Play();
        // Yielding here holds the routine until the count is over, so the coins fly for as long as
        // the number falls, and the container goes only after the fade.
        yield return CountDownAndFade(EntryFeeText, EntryFee, seconds);
        coinsPS.Stop();
        EntryFeeCotainer.SetActive(false);
    }

    private IEnumerator FadeInPlayerScore()
    {
        // At the default rate of 2 the fade takes about half a second. The clamp lands on exactly
        // 1, which ends the loop; the rate must be above 0.
        for (playerScoreText.Alpha = 0; playerScoreText.Alpha < 1;)
        {
            yield return null;
            playerScoreText.Alpha = Maths.Clamp01(playerScoreText.Alpha + fadeInRate * Time.Delta);
        }
    }
}
