/*
 * Requests the completed tournaments whenever the screen is enabled and lists them as cards, or
 * shows a notice if there are none. PopulateItem drops a reply that comes after closing; otherwise
 * CompTourneyItem.List stores it in the cache and fills the list. Find searches that same cache
 * and is static, so the reward list can use it without this screen.
 */
using KethraDebug;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>The completed tournaments on a screen of their own, for a game that wants one. No navigation leads here.</summary>
public sealed class CompletedTourney : Component
{
    public required TourneyListView theList { get; init; }
    public required SceneObject NoDataDialogue { get; init; }
    public required ClaimRewardPanel RewardPanel { get; init; }
    public required Label Currency { get; init; }
    public Panels prevPanel { get; private set; }

    /// <summary>
    /// Searches from the end, so the later of two entries with the same id wins. The result is null
    /// if no entry has it.
    /// </summary>
    public static CompletedTourneyDetail? Find(string? leaderboardId) =>
        Cache.CompletedTourney.FindLast(entry => entry.LeaderBoardID == leaderboardId);

    public void ShowTourneyItem(Panels previous) => prevPanel = previous;

    public void UpdateCurrency() => Currency.Text = $"Coins : {Cache.GetDisplayCurrencyText()}";

    public void ShowClaimSuccess(int reward, string currency) => RewardPanel.UpdateText(reward, currency);

    public void OnBackBtnClick()
    {
        // Hidden first, so that the popup is not still up when the screen is next enabled.
        RewardPanel.OnClosebuttonClick();
        SetActive(false);
        Navigator.ReturnToGame();
    }

    protected override void OnEnabled()
    {
        LoadingDialog(true);
        UpdateCurrency();
        Service.GetCompletedTourneyData("1", PopulateItem, this.ShowError);
    }

    /// <summary>
    /// Writes a log line only; nothing on the screen changes.
    /// </summary>
    private static void LoadingDialog(bool isShow) =>
        Debug.LogInfo($"{(isShow ? "Enabling" : "Disabling")} Loading Dialogue Of TourneyPanel.");

    private void PopulateItem(IAPICompTourneyList? reply)
    {
        LoadingDialog(false);
        if (this.HasClosed)
            return;
        // Both flags are false because these rows are neither open tournaments nor duels. It comes
        // before List, whose callback casts each item to CompTourneyItem.
        theList.UpdateItem(tournaments: false, duels: false);
        CompTourneyItem.List(theList, reply, friendlies: false);
        NoDataDialogue.SetActive(theList.RowCount == 0);
        if (theList.RowCount == 0)
            Debug.Log("No Completed Tourney Data From Server >>>>>>");
    }
}
