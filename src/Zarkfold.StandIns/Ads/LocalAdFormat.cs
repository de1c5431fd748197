/*
 * Runs the load cycle that the ad formats share. Load decides whether a request is refused and
 * queues FinishLoad, which raises Loaded or LoadFailed in a later frame. State is kept per ad unit
 * id in a LocalAdUnit, made at first use, so parameters can be set before a load. Derived formats
 * look units up, drop them and report clicks and revenue through the protected methods.
 */
using TovrinGames.Advertisements;

namespace Zarkfold.StandIns;

/// <summary>The units of one format, and how they load.</summary>
internal abstract class LocalAdFormat(LocalAdNetwork network, string format, double ecpm) : IAdFormat
{
    private const float RefusalSeconds = 0.02f;
    private const float FirstLoadSeconds = 0.4f;

    // The game asks once a second whether a video is ready, and wakes its buttons only after it has seen a "no".
    private const float ReloadSeconds = 1.5f;

    private readonly Dictionary<string, LocalAdUnit> _units = [];

    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdErrorInfo>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;

    protected LocalAdNetwork Network { get; } = network;

    public void SetExtraParameter(string adUnitId, string key, string value) => Unit(adUnitId).Parameters[key] = value;

    public void SetLocalExtraParameter(string adUnitId, string key, object value) => Unit(adUnitId).Parameters[key] = value;

    /// <summary>A load of a unit that is already loading joins that load.</summary>
    public void Load(string adUnitId)
    {
        var unit = Unit(adUnitId);
        if (unit.IsLoading)
            return;

        Network.Trace($"Loading {format} {adUnitId}.");
        unit.IsLoading = true;
        // Settled at the start, so a change of Mode during a load affects only the next one. A
        // unit that still holds an ad is not refused.
        var isRefused = unit.Ad is null && (adUnitId == "" || Network.Mode == AdNetworkMode.None);
        // A unit's first load takes 0.4 seconds and is reported with a latency of 400; once it has
        // loaded, later ones take 1.5 seconds.
        var seconds = isRefused ? RefusalSeconds : unit.HasEverLoaded ? ReloadSeconds : FirstLoadSeconds;
        Network.Callbacks.After(seconds, () => FinishLoad(unit, isRefused, (long)(seconds * 1000)));
    }

    protected LocalAdUnit Unit(string id) => _units.TryGetValue(id, out var unit) ? unit : _units[id] = new LocalAdUnit(id);

    /// <summary>Drops the unit with its ad; a load that is under way is never reported.</summary>
    protected void Forget(string id) => _units.Remove(id);

    protected AdInfo Describe(LocalAdUnit unit) => new() { AdUnitId = unit.Id, AdFormat = format, Placement = unit.Placement };

    protected void ReportClick(AdInfo info) => Clicked?.Invoke(info.AdUnitId, info);

    protected void PayRevenue(AdInfo info) => RevenuePaid?.Invoke(info.AdUnitId, info);

    private void FinishLoad(LocalAdUnit unit, bool isRefused, long latency)
    {
        // Compares the object and not just the id: after Forget and a new Load the id belongs to
        // another unit, and only that unit's load may report.
        if (_units.GetValueOrDefault(unit.Id) != unit)
            return;

        // Cleared before the events, so a handler can call Load again at once.
        unit.IsLoading = false;
        if (isRefused)
        {
            var error = unit.Id == ""
                ? new AdErrorInfo(AdErrorCode.InvalidAdUnit, "The ad unit id is empty.")
                : new AdErrorInfo(AdErrorCode.NoFill, "No ad is available.") { MediatedNetworkErrorCode = 204 };
            LoadFailed?.Invoke(unit.Id, error with { AdLoadFailureInfo = $"HouseAds: {error.Code}", LatencyMillis = latency });
            return;
        }

        unit.HasEverLoaded = true;
        // An ad that is still held is reported again instead of using up the next house ad.
        unit.Ad ??= Fill(unit, latency);
        Loaded?.Invoke(unit.Id, unit.Ad.Info);
    }

    /// <summary>
    /// The eCPM is the price of a thousand views, so one view earns a thousandth: 4.567 gives
    /// 0.00457 after rounding.
    /// </summary>
    private LoadedAd Fill(LocalAdUnit unit, long latency)
    {
        var creative = Network.NextHouseAd();
        return new LoadedAd(creative, Describe(unit) with
        {
            NetworkName = "HouseAds",
            NetworkPlacement = $"house_{format}",
            CreativeId = creative.Id,
            Revenue = Math.Round(unit.Ecpm(ecpm) / 1000, 5),
            RevenuePrecision = "estimated",
            LatencyMillis = latency,
        });
    }
}
