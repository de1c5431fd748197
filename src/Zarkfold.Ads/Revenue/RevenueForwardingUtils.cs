/*
 * Counts ad revenue toward a mark and, when the mark is reached during the player's first day,
 * logs the gathered sum as a USD purchase. UpdateRevenue is the way in: it grows the pending and
 * lifetime sums, decides whether to forward, saves the state and then calls ForwardRevenue, which
 * empties the pending sum and sets the next mark. The fields are loaded from KeyValueStore when
 * the single instance is built, so progress carries over between runs.
 */
using System.Globalization;
using TovrinGames.Advertisements;
using VelmoraSDK;

namespace TovrinGames.Utils;

/// <summary>
/// Gathers the ad revenue of the player's first day and reports it as purchases: first when it reaches the threshold, then
/// each time it grows by a percentage of the threshold.
/// </summary>
public sealed class RevenueForwardingUtils
{
    private const string LifeTimeRevenueKey = "ltv_storage_key";
    private const string RevenueToSendKey = "revenue_to_send_key";
    private const string UnlockedKey = "revenue_forwarding_lock_key";
    private const string FirstForwardKey = "first_forward_key";

    private static RevenueForwardingUtils? _instance;

    private readonly double _frequency;
    private double _threshold;
    private double _revenueToSend = KeyValueStore.GetFloat(RevenueToSendKey, 0);
    private double _lifeTimeRevenue = KeyValueStore.GetFloat(LifeTimeRevenueKey, 0);
    private bool _isRevenueForwardingUnlocked = ReadFlag(UnlockedKey);
    /// <summary>
    /// True once a first purchase has been forwarded, not while it is still due.
    /// </summary>
    private bool _firstForwarding = ReadFlag(FirstForwardKey);

    static RevenueForwardingUtils() => ProcessState.OnReset(() => _instance = null);

    private RevenueForwardingUtils(double threshold, int frequencyPercentage)
    {
        // With a threshold of 0.5 and 20 percent the step is 0.1: the first report waits for 0.5,
        // later ones for 0.1 each. The flag is already loaded here, because field initializers run
        // before this body.
        _frequency = frequencyPercentage * threshold / 100;
        _threshold = _firstForwarding ? _frequency : threshold;
        VelmoraLog.Log(nameof(RevenueForwardingUtils), "_isRevenueForwardingUnlocked value = " + _isRevenueForwardingUnlocked);
    }

    /// <summary>Only the first call's arguments count.</summary>
    public static RevenueForwardingUtils GetInstance(double threshold, int frequencyPercentage) =>
        _instance ??= new RevenueForwardingUtils(threshold, frequencyPercentage);

    public void UpdateRevenue(AdInfo adInfo)
    {
        _revenueToSend += adInfo.Revenue;
        _lifeTimeRevenue += adInfo.Revenue;
        // The flag is saved before forwarding, so if the process ends between the two, the next
        // call can still forward, even after the first day.
        _isRevenueForwardingUnlocked = (_isRevenueForwardingUnlocked || IsInFirst24Hours()) && _revenueToSend >= _threshold;
        Store();
        if (_isRevenueForwardingUnlocked)
            ForwardRevenue();
    }

    /// <summary>
    /// A missing or unparsable start time counts as outside the first day, as does an age of
    /// exactly 86,400,000 ms.
    /// </summary>
    private static bool IsInFirst24Hours() =>
        long.TryParse(VelmoraSDK.Utils.ReadFromFile(SdkFiles.FirstOpenTime), CultureInfo.InvariantCulture, out var firstOpen)
        && Dates.FromUnixMilliseconds(firstOpen, "The first start's time") is not null
        && VelmoraSDK.Utils.Timestamp() - firstOpen < TimeSpan.MillisecondsPerDay;

    private static bool ReadFlag(string key) => bool.TryParse(KeyValueStore.GetString(key, "false"), out var flag) && flag;

    private void ForwardRevenue()
    {
        VelmoraCore.Instance?.AppEventsAdapter?.LogPurchase((float)_revenueToSend, "USD");
        if (MonitoringUtils.GetInstance().CurrentLevel is { } level)
        {
            var amounts = Params.New()
                .Set("lifetime_revenue", _lifeTimeRevenue)
                .Set("revenue_to_send", _revenueToSend)
                .Set("frequency", _frequency)
                .Set("threshold", _threshold);
            Velmora.Event("app_events_revenue_forwarding", level, amounts, "");
        }

        // Must come after the purchase and the event, which read the old sum and threshold.
        _revenueToSend = 0;
        _firstForwarding = true;
        _threshold = _frequency;
        _isRevenueForwardingUnlocked = false;
        KeyValueStore.SetString(FirstForwardKey, bool.TrueString);
        Store();
    }

    private void Store()
    {
        KeyValueStore.SetFloat(LifeTimeRevenueKey, (float)_lifeTimeRevenue);
        KeyValueStore.SetFloat(RevenueToSendKey, (float)_revenueToSend);
        KeyValueStore.SetString(UnlockedKey, _isRevenueForwardingUnlocked.ToString());
        KeyValueStore.Flush();
    }
}
