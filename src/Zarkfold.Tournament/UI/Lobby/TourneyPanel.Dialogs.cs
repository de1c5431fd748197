/*
 * Runs the lobby's pop-ups for missing money, general notices, unclaimed rewards and claimed
 * prizes. CheckForUnclaimedRewards asks the service and, if anything waits, opens a dialogue that
 * leads to the past list or claims all at once. That claim updates the cached money and count,
 * then reopens the tournaments tab with a dictionary in the form that ShowClaimedTotal reads.
 * Dictionaries choose their dialogue by the presence of keys such as "NoMoney" and "Unclaimed",
 * whose values are not read.
 */
using System.Globalization;
using KethraDebug;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

public sealed partial class TourneyPanel
{
    public required NoMoneyPopUp NoMoneyDialogue { get; init; }
    public required DialoguePanel DialogueUI { get; init; }
    public required ClaimRewardPanel ClaimPanel { get; init; }
    public required RewarDetail RewardPanel { get; init; }

    /// <summary>The mark for prizes that wait to be claimed.</summary>
    public required SceneObject claimSymbol { get; init; }
    public required SceneObject claimSymbolContainer { get; init; }

    public void CloseDialogueUI() => DialogueUI.OnCloseBtnClicked();

    /// <summary>
    /// Null closes the pop-up.
    /// </summary>
    public void SetNoMoneyDialogue(NoMoneyNotice? notice)
    {
        NoMoneyDialogue.SetActive(notice != null);
        if (notice != null)
            NoMoneyDialogue.SetUIData(notice);
    }

    public void ShowClaimSuccess(int reward, string currency) => ClaimPanel.UpdateText(reward, currency);

    public void ShowTourneyInfo(string tourneyId)
    {
        RewardPanel.SetActive(true);
        RewardPanel.UpdateUi(tourneyId, isCompleted: false);
    }

    public void CheckForUnclaimedRewardsExclamation() => claimSymbol.SetActive(Cache.UnclaimedRewardsCount > 0);

    public void CheckForUnclaimedRewards() => Service.UnclaimedRewards(reply =>
    {
        // Stored even if the lobby has closed, so that a mark drawn later from the cached count is
        // current.
        Cache.UnclaimedRewardsCount = reply.UnclaimedRewards.Count();
        if (this.HasClosed)
            return;
        CheckForUnclaimedRewardsExclamation();
        if (Cache.UnclaimedRewardsCount == 0)
            return;
        ShowDialogue(new()
        {
            ["Unclaimed"] = "",
            ["Header"] = "Unclaimed Rewards",
            ["DialogBody"] = "There are rewards pending for your previous Tournament Entry. Claim your rewards!",
            ["Btn1Name"] = "Claim",
            ["Btn2Name"] = "Collect All",
        });
    }, this.ShowError);

    private void ShowDialogueOnUI(Dictionary<string, string>? metaData)
    {
        LoadingDialog(false, true);
        if (metaData == null)
            return;
        // Money comes first: with "NoMoney" present, any header or body in the dictionary is
        // ignored.
        if (metaData.ContainsKey("NoMoney"))
        {
            SetScrollViewStatus(false);
            SetNoMoneyDialogue(NoMoneyNotice.OutOfChips());
        }
        else
        {
            ShowDialogue(metaData);
        }
    }

    private void ShowDialogue(Dictionary<string, string> metaData)
    {
        var (header, first) = (TextOr("Header", "ALERT"), TextOr("Btn1Name", "Retry"));
        var body = TextOr("DialogBody", "Something went wrong. Please try again in sometime.");
        DialogueUI.SetActive(true);
        // Without the key, the dialogue has one button, which goes back, and no close button.
        if (!metaData.ContainsKey("Unclaimed"))
        {
            DialogueUI.ShowDialogue(header, body, first, null, OnBackBtnClick, null, closeBtn: false);
            return;
        }
        Debug.LogInfo($"Does metadata Contains : {metaData.ContainsKey("DialogBody")}");
        Debug.LogInfo($"Is data Corrupt >>>> {TextOr("DialogBody", "") != ""}");
        // The first button opens the past list, while the second claims everything in one request.
        DialogueUI.ShowDialogue(
            header, body, first, TextOr("Btn2Name", "Home"), OnRightArrowClicked, ClaimAllUnclaimedRewards, closeBtn: true);

        // Missing and empty texts both give the built-in one: a "Header" of "" becomes "ALERT".
        string TextOr(string key, string builtIn) => metaData.GetValueOrDefault(key) is { Length: > 0 } text ? text : builtIn;
    }

    private void ClaimAllUnclaimedRewards()
    {
        LoadingDialog(true, false);
        Service.GetClaim("all", OnUnclaimedRewardsClaimed, this.ShowError);
    }

    private void OnUnclaimedRewardsClaimed(IAPIClaimData reply)
    {
        var reward = reply.RewardInfo.Virtual;
        // The cache takes the reward before the HasClosed check, since the claim has been made
        // whether or not the lobby is still there.
        Cache.UpdateUserMoney(reward.Value, reward.Key, true);
        Cache.UnclaimedRewardsCount = 0;
        if (this.HasClosed)
            return;
        UpdateCurrency(false);
        CheckForUnclaimedRewardsExclamation();
        // The amount is written in the invariant culture, as ShowClaimedTotal parses it, so 1500
        // travels as "1500" whatever the device's language.
        ShowTourneyItemNew(Panels.TourneyPanel, new()
        {
            ["AllRewardsClaimed"] = " ",
            ["RewardAmount"] = reward.Value.ToString(CultureInfo.InvariantCulture),
            ["RewardKey"] = Money.NameOf(reward.Key),
        }, showFriendlyCompleted: false);
    }

    private void ShowClaimedTotal(Dictionary<string, string>? metaData)
    {
        // Needs the flag, the currency and a whole number; otherwise, null metadata included, it
        // does nothing.
        if (metaData?.ContainsKey("AllRewardsClaimed") == true && metaData.TryGetValue("RewardKey", out var currency) &&
            int.TryParse(metaData.GetValueOrDefault("RewardAmount"), CultureInfo.InvariantCulture, out var amount))
        {
            ShowClaimSuccess(amount, currency);
            ConfettiAnimation();
        }
    }
}
