using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Zarkfold.Engine;

/// <summary>
/// Asks the processor for an object's memory ahead of its use. A pass over thousands of objects that lie all over the heap
/// otherwise waits on each in turn; asked for a few turns early, they arrive meanwhile. It changes nothing but timing, and
/// does nothing on processors that lack the instruction.
/// </summary>
internal static class Prefetch
{
    /// <summary>About how many cache lines the objects of the busiest passes take up.</summary>
    public const int BodyLines = 5, TransformLines = 3, ColliderLines = 4, MemberLines = 2;

    private const int LineBytes = 64;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? item, int lines)
    {
        if (!Sse.IsSupported || item == null)
            return;
        // The address is only a hint: should the collector move the object meanwhile, a stale one costs nothing.
        var start = (byte*)Unsafe.AsPointer(ref Unsafe.As<Fields>(item).First);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * LineBytes);
    }

    /// <summary>Any object seen as this gives the place of its first field.</summary>
    private sealed class Fields
    {
#pragma warning disable CS0649 // Never written: only its place is read.
        public byte First;
#pragma warning restore CS0649
    }
}
