using KethraDebug;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>Fees, prizes and claims, as the screens word and move them.</summary>
internal static class Money
{
    /// <summary>A currency that the service has not named goes by its key, cut as the names are.</summary>
    public static string NameOf(string? currencyKey) =>
        Cache.currencyList.GetValueOrDefault(currencyKey ?? "", ServiceTexts.Within(currencyKey, ServiceTexts.Shown.Label) ?? "");

    public static string TextOf(RewardDistribution? band) =>
        band == null ? "" : $"{band.WinAmount} {Cache.GetCurrencyDisplayTextForKey(band.CurrencyType)}";

    extension(TournamnetData tournament)
    {
        /// <summary>What the player lacks of the entry fee.</summary>
        public int Shortfall =>
            (int)Math.Clamp(tournament.EntryFee - Cache.userMoney.GetValueOrDefault(tournament.Currency ?? ""), 0, int.MaxValue);

        public RewardDistribution? FirstPrize => tournament.RewardList.RewardsDistribution.FirstOrDefault();

        public void ChargeFee() => Cache.UpdateUserMoney(tournament.EntryFee, tournament.Currency, false);
    }

    /// <summary>Pays out one claimed prize, with the popup and confetti of whichever screen is open.</summary>
    public static void Collect(CompletedTourneyDetail entry, IAPIClaimData claim)
    {
        var reward = claim.RewardInfo.Virtual;
        Navigator.ShowClaimSuccessPanel(reward.Value, NameOf(reward.Key));
        Cache.UpdateUserMoney(reward.Value, reward.Key, true);
        Navigator.UpdateMoneyOnUI(true);
        entry.IsClaimed = true;
        Cache.UnclaimedRewardsCount = Math.Max(0, Cache.UnclaimedRewardsCount - 1);
        Navigator.CheckForUnclaimedExclamation();
    }

    public static void Claim(Component asker, CompletedTourneyDetail entry, Action claimed)
    {
        Debug.LogInfo("OnClaimBtnClick 111111 >>>False");
        Debug.LogInfo($"OnClaimBtnClick 222222 >>>{entry.LeaderBoardID}");
        Service.GetClaim(entry.LeaderBoardID ?? "", claim =>
        {
            Collect(entry, claim);
            claimed();
        }, asker.ShowError);
    }
}
