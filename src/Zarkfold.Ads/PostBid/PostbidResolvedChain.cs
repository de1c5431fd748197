/*
 * Joins the server's slots a, b and c with their ad unit ids into one chain. TryFromAdChain passes
 * each slot to TryAddResolvedUnit, which skips a slot that is missing, disabled or without an id.
 * It returns false, with a null chain, when the section is missing or disabled or no slot is
 * usable, so a chain it returns has at least one unit.
 */
using System.Diagnostics.CodeAnalysis;
using VelmoraSDK;

namespace TovrinGames.Utils;

/// <summary>The usable slots of one format's chain, in the order a, b, c.</summary>
public sealed record PostbidResolvedChain(
    bool Enabled, bool DisableUnitAfterConsecutiveFailCycles, List<PostbidResolvedUnit> Units)
{
    public static bool TryFromAdChain(
        PostbidAdunitsConfig? section, string idA, string idB, string idC, string chainKey,
        [NotNullWhen(true)] out PostbidResolvedChain? chain)
    {
        chain = null;
        if (section is not { enabled: true })
            return false;

        var units = new List<PostbidResolvedUnit>();
        // The order of these calls sets the list order; slot.order is only copied. With b
        // disabled, a and c end up at positions 0 and 1.
        TryAddResolvedUnit(units, section.adunit_a, idA, chainKey + "_adunit_a");
        TryAddResolvedUnit(units, section.adunit_b, idB, chainKey + "_adunit_b");
        TryAddResolvedUnit(units, section.adunit_c, idC, chainKey + "_adunit_c");
        if (units.Count == 0)
            return false;

        chain = new PostbidResolvedChain(true, section.disable_unit_after_consecutive_fail_cycles, units);
        return true;
    }

    public static void TryAddResolvedUnit(
        List<PostbidResolvedUnit> list, PostbidAdunitConfig? slot, string? adUnitId, string name)
    {
        if (slot is not { enabled: true } || string.IsNullOrEmpty(adUnitId))
            return;

        list.Add(new PostbidResolvedUnit
        {
            Order = slot.order,
            Multiplier = slot.multiplier,
            MaxRetry = slot.max_retry,
            MaxConsecutiveFailCycles = slot.max_consecutive_fail_cycles,
            AdUnitId = adUnitId,
            PostbidAdUnitName = name,
        });
    }
}
