using System.Runtime;

namespace Zarkfold.Engine;

/// <summary>
/// Holds the managed heap's collections to the moments that a player waits for anyway. A collection costs about what it
/// finds alive among the objects made since the last one, and a crowd that fires more bullets than any run before it
/// makes thousands in play, each of which lives on in its pool: the collection that met them stopped a frame for 15 to
/// 35 ms in the run's first seconds. So a scene's build collects everything behind the curtain, and from there the heap
/// is left to grow by up to <see cref="PlayBudget"/> without a collection: the home screen's bullets and those made in
/// play are met by the next build's collection. A scene that allocates more than that is collected as usual from there.
/// </summary>
internal static class HeldCollections
{
    /// <summary>About sixteen thousand bullets; a level without a crowd makes a few hundred kilobytes.</summary>
    public const long PlayBudget = 64L << 20;

    public static bool IsHolding => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    public static void CollectAndHold()
    {
        Release();
        GC.Collect();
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
