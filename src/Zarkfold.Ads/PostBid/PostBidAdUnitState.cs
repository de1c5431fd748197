/*
 * Holds one chain unit's fixed limits, cleaned up from the resolved slot, beside the counters and
 * last eCPM that PostBidAdUnitManager updates.
 */
namespace TovrinGames.Utils;

/// <summary>The run-time state of one chain unit.</summary>
public sealed class PostBidAdUnitState
{
    public PostBidAdUnitState(int index, PostbidResolvedUnit unit, bool countsFailCycles)
    {
        Index = index;
        Id = unit.AdUnitId;
        PostbidAdUnitName = unit.PostbidAdUnitName;
        // Zero or a negative multiplier becomes 1, which makes the floor equal the previous unit's
        // eCPM. With 1.2 and a previous eCPM of 2.00 the floor is "2.40".
        FloorMultiplier = unit.Multiplier > 0 ? unit.Multiplier : 1;
        // Any negative number means unlimited and is stored as -1; 0 is raised to 1.
        MaxRetryCount = unit.MaxRetry < 0 ? PostBidAdUnitManager.UnlimitedRetries : Math.Max(1, unit.MaxRetry);
        // The flag must agree with the config's, because the manager would read a limit left at 0
        // as already reached.
        if (countsFailCycles)
        {
            MaxConsecutiveFailCycles =
                index == 0 ? PostBidAdUnitManager.UnlimitedConsecutiveFailCycles : unit.MaxConsecutiveFailCycles;
        }
    }

    /// <summary>
    /// Must equal the unit's position in PostBidConfig.Units, since the manager finds neighbours by
    /// Index plus or minus 1.
    /// </summary>
    public int Index { get; }
    public string Id { get; }
    public string PostbidAdUnitName { get; }
    public double FloorMultiplier { get; }
    public int MaxRetryCount { get; }
    public int MaxConsecutiveFailCycles { get; }

    public bool IsActive { get; set; } = true;

    /// <summary>0 until a load has succeeded.</summary>
    public double LastECPM { get; set; }

    public int RetryAttempts { get; set; }

    /// <summary>Cycles in a row in which the unit used up its retries.</summary>
    public int ConsecutiveFailCycles { get; set; }

    public override string ToString() => FormattableString.Invariant(
        $"[{Index}]{Id}(mult={FloorMultiplier},maxRetry={MaxRetryCount},maxConsecFail={MaxConsecutiveFailCycles})");
}
