using TovrinGames.Utils;

namespace VelmoraSDK;

/// <summary>The player's numbers, as ad events and rule expressions see them.</summary>
internal static class PlayerProgress
{
    /// <summary>The level of an event to which no level applies.</summary>
    public const int NoLevel = -1;

    public static int CurrentLevel => MonitoringUtils.GetInstance().CurrentLevel ?? NoLevel;

    public static long MinutesPlayed => Utils.ReadLongFromFile(SdkFiles.TimeSpend, 0) / 60_000;

    /// <summary>The names that every rule expression may use.</summary>
    public static Dictionary<string, object> CreateRuleContext(long minutesPlayed)
    {
        var metaData = MetaDataUtils.GetInstance();
        return new()
        {
            ["level"] = metaData.GetCurrentLevel(),
            ["totalInterstitialCount"] = metaData.GetTotalInterstitialCount(),
            ["totalRewardedCount"] = metaData.GetTotalRewardedCount(),
            ["timespend"] = minutesPlayed,
            ["ltv"] = LtvManager.GetInstance().LifeTimeRevenue,
        };
    }
}
