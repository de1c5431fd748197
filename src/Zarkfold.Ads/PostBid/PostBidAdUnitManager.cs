using VelmoraSDK;

namespace TovrinGames.Utils;

/// <summary>
/// The run-time state of a post-bid chain: units that are loaded one after the other, each with a price floor taken from
/// the one before it. Of several loaded units the later one is shown first.
/// </summary>
public sealed partial class PostBidAdUnitManager(PostBidConfig config, Dictionary<string, bool> adUnitStatus)
{
    public const int UnlimitedRetries = -1;
    public const int UnlimitedConsecutiveFailCycles = -1;
    public const string LogTag = "POSTBID";

    private int _cycleStartIndex;

    public PostBidConfig Config { get; } = config;
    public Dictionary<string, bool> AdUnitStatus { get; } = adUnitStatus;
    public List<PostBidAdUnitState> Units => Config.Units;

    public PostBidAdUnitState? GetUnit(string? adUnitId) => Units.Find(unit => unit.Id == adUnitId);

    public PostBidAdUnitState? GetNextUnit(PostBidAdUnitState? unit) => unit is null ? null : UnitAt(unit.Index + 1);

    public PostBidAdUnitState? GetPreviousUnit(PostBidAdUnitState? unit) => unit is null ? null : UnitAt(unit.Index - 1);

    /// <summary>The unit at which the current cycle starts.</summary>
    public PostBidAdUnitState? GetFirstUnit() => UnitAt(_cycleStartIndex);

    public PostBidAdUnitState? GetChainFirstUnit() => UnitAt(0);

    public bool IsFirstUnit(string? adUnitId) => GetChainFirstUnit() is { } first && first.Id == adUnitId;

    public PostBidAdUnitState? GetHighestPriorityReadyUnit(Func<string, bool>? isReady) =>
        FindReadyUnit(Units.Count - 1, _cycleStartIndex, isReady);

    public PostBidAdUnitState? GetAnyReadyUnit(Func<string, bool>? isReady) => FindReadyUnit(Units.Count - 1, 0, isReady);

    /// <summary>The best ready unit of the current cycle, else one left over from before it.</summary>
    public PostBidAdUnitState? GetUnitToShow(Func<string, bool> isReady) =>
        GetHighestPriorityReadyUnit(isReady) ?? GetAnyReadyUnit(isReady);

    /// <summary>The best ready unit below one that failed to display.</summary>
    public PostBidAdUnitState? GetFallbackUnit(PostBidAdUnitState failed, Func<string, bool> isReady) =>
        FindReadyUnit(failed.Index - 1, 0, isReady);

    /// <summary>The first unit, from <paramref name="start"/> upwards, that holds no ad.</summary>
    public PostBidAdUnitState? GetFirstEmptyUnit(PostBidAdUnitState? start, Func<string, bool> isReady)
    {
        var unit = start;
        while (unit is not null && isReady(unit.Id))
            unit = GetNextUnit(unit);
        return unit;
    }

    /// <summary>
    /// Counts the retry that it grants. Unit 0 never runs out; another unit starts again after being refused once.
    /// </summary>
    public bool HasRetryAttemptsLeft(PostBidAdUnitState? unit)
    {
        if (unit is null)
            return false;

        var isExhausted = unit.Index > 0 && unit.MaxRetryCount != UnlimitedRetries && unit.RetryAttempts >= unit.MaxRetryCount;
        unit.RetryAttempts = isExhausted ? 0 : unit.RetryAttempts + 1;
        return !isExhausted;
    }

    public void AddConsecutiveFailCycle(PostBidAdUnitState? unit)
    {
        if (unit is null || !CountsFailCycles(unit))
            return;

        unit.ConsecutiveFailCycles++;
        var (cycles, limit) = (unit.ConsecutiveFailCycles, unit.MaxConsecutiveFailCycles);
        Note($"Unit[{unit.Index}] {unit.Id} consecutive fail cycles: {cycles}/{limit}");
    }

    public bool IsUnitDisabledDueToConsecutiveFails(PostBidAdUnitState? unit) =>
        unit is not null && CountsFailCycles(unit) && unit.ConsecutiveFailCycles >= unit.MaxConsecutiveFailCycles;

    public void ResetCycle()
    {
        foreach (var unit in Units)
            unit.RetryAttempts = 0;
        Note($"Cycle reset. Start index = {_cycleStartIndex}");
    }

    public void SetCycleStartUnit(string? adUnitId)
    {
        if (GetUnit(adUnitId) is not { } unit)
            return;

        _cycleStartIndex = unit.Index;
        Note($"Next cycle will start from unit[{unit.Index}] {unit.Id}");
    }

    internal static void Note(FormattableString message) => VelmoraLog.Log(LogTag, FormattableString.Invariant(message));

    private bool CountsFailCycles(PostBidAdUnitState unit) =>
        Config.DisableUnitAfterConsecutiveFailCycles && unit.Index > 0 && unit.MaxConsecutiveFailCycles >= 0;

    private PostBidAdUnitState? UnitAt(int index) => index >= 0 && index < Units.Count ? Units[index] : null;

    private PostBidAdUnitState? FindReadyUnit(int from, int downTo, Func<string, bool>? isReady)
    {
        if (!Config.IsFlowActive || isReady is null)
            return null;

        for (var index = from; index >= downTo; index--)
        {
            if (isReady(Units[index].Id))
                return Units[index];
        }

        return null;
    }
}
