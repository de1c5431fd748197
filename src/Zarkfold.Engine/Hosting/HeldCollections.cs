using System.Runtime;

namespace Zarkfold.Engine;

/// <summary>
/// Holds the managed heap's collections to the moments that a player waits for anyway. A collection costs about what it
/// finds alive among the objects made since the last one, and a crowd that fires more bullets than any run before it
/// makes thousands in play, each of which lives on in its pool: the collection that met them stopped a frame for 17 to
/// 50 ms in the run's first seconds. So a scene's build collects everything behind the curtain, and from there the heap
/// is left to grow by up to <see cref="PlayBudget"/> without a collection: the home screen's bullets and those made in
/// play are met by the next build's collection. A scene that allocates more than that is collected as usual from there.
/// A build that follows little allocation (<see cref="CollectAfter"/>) holds on without collecting, so that a quiet
/// level's build costs what it did, and the garbage between collections stays at about a young generation's worth.
/// </summary>
internal static class HeldCollections
{
    /// <summary>About sixteen thousand bullets; apart from bullets, a minute of play allocates under half a megabyte.</summary>
    public const long PlayBudget = 64L << 20;

    /// <summary>About the young generation that the runtime collects without the hold, and four thousand bullets.</summary>
    public const long CollectAfter = 16L << 20;

    private static long _allocatedAtCollection;

    public static bool IsHolding => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    public static void CollectAndHold()
    {
        Release();
        if (GC.GetTotalAllocatedBytes(precise: true) - _allocatedAtCollection >= CollectAfter)
        {
            GC.Collect();
            _allocatedAtCollection = GC.GetTotalAllocatedBytes(precise: true);
        }
        try
        {
            GC.TryStartNoGCRegion(PlayBudget, disallowFullBlockingGC: true);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A runtime that cannot set that much aside collects as it would without the hold.
        }
    }

    /// <summary>Ends the hold, for a caller that collects on its own or measures the heap as it is between scenes.</summary>
    public static void Release()
    {
        if (!IsHolding)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // A collection came first, and ended the hold.
        }
    }
}
