using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using VelmoraSDK;

namespace TovrinGames.Utils;

public sealed partial class PostBidAdUnitManager
{
    /// <summary>Takes the unit id, the parameter key and the floor text.</summary>
    public Action<string, string, string>? OnApplyFloorPrice { get; set; }

    public bool TryGetFloorPrice(PostBidAdUnitState? unit, [NotNullWhen(true)] out string? floor)
    {
        floor = Config.PostBidEnabled && unit is not null && GetPreviousUnit(unit) is { LastECPM: > 0 } previous
            ? (previous.LastECPM * unit.FloorMultiplier).ToString("0.00", CultureInfo.InvariantCulture)
            : null;
        return floor is not null;
    }

    /// <summary>A unit without a floor keeps whatever floor was set for it before.</summary>
    public void LoadWithEcpmFloor(string adUnitId, Action<string>? loadAd)
    {
        if (TryGetFloorPrice(GetUnit(adUnitId), out var floor))
        {
            var key = RemoteConfig.GetInstance().Get("mediation_price_floor_extra_param_key", "bid_floor");
            OnApplyFloorPrice?.Invoke(adUnitId, key, floor);
        }

        loadAd?.Invoke(adUnitId);
    }

    public bool IsEcpmValid(PostBidAdUnitState? unit, double ecpm) =>
        unit is { Index: 0 } || (GetPreviousUnit(unit) is { LastECPM: > 0 } previous && previous.LastECPM < ecpm);

    public void UpdateLastEcpm(PostBidAdUnitState? unit, double ecpm)
    {
        if (unit is null || !double.IsFinite(ecpm) || ecpm <= 0)
            return;

        unit.LastECPM = ecpm;
        unit.RetryAttempts = 0;
        unit.ConsecutiveFailCycles = 0;
        Note($"Updated eCPM: unit[{unit.Index}] {unit.Id}: {ecpm:F4}");
    }

    /// <summary>Gives the unit its retries back. The eCPM stays, because the next unit's floor hangs on it.</summary>
    public void ResetEcpm(PostBidAdUnitState? unit) => unit?.RetryAttempts = 0;
}
