/*
 * Shows how much was claimed, in texts asked of the navigator by key, each with an English
 * default.
 */
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The popup that confirms a claim.</summary>
public sealed class ClaimRewardPanel : Component
{
    public required Label rewardText { get; init; }
    public required Label HeaderText { get; init; }
    public required Label ButtonText { get; init; }
    public required Image BGimage { get; init; }

    /// <summary>Also shows the popup.</summary>
    public void UpdateText(int reward, string currency)
    {
        SetActive(true);
        var body = Navigator.MessageOr("ClaimMessageBody", "Your Claim has been Successful. You Claimed ");
        // The amount follows the body directly, so the body needs its own closing space: the
        // default gives "You Claimed 50 Coins" for 50 and "Coins".
        rewardText.Text = $"{body}{reward} {currency}";
        HeaderText.Text = Navigator.MessageOr("ClaimMessageTitle", "ALERT");
        ButtonText.Text = Navigator.MessageOr("ClaimMessageButton", "OKAY");
    }

    public void OnClosebuttonClick() => SetActive(false);

    protected override void OnCreated() => BGimage.Show(Navigator.bgSprite);
}
