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
    /// <summary>About how many cache lines a collider takes up, and the first ones of any member of a slot list.</summary>
    public const int ColliderLines = 4, MemberLines = 2;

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

    /// <summary>Asks only for the lines that hold the given bytes, counted from the object's first field.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Part(object? item, Bytes part)
    {
        if (!Sse.IsSupported || item == null)
            return;
        var first = (byte*)Unsafe.AsPointer(ref Unsafe.As<Fields>(item).First);
        for (var line = (byte*)((nint)(first + part.From) & -LineBytes); line < first + part.To; line += LineBytes)
            Sse.Prefetch0(line);
    }

    /// <summary>Asks for the line that holds a value, such as an array's element.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void At<T>(ref T value)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(Unsafe.AsPointer(ref value));
    }

    /// <summary>Where a field of an object lies, counted from its first field. The layout is the runtime's to choose.</summary>
    public static Bytes Field<T>(object item, ref T field)
    {
        var from = (int)Unsafe.ByteOffset(ref Unsafe.As<Fields>(item).First, ref Unsafe.As<T, byte>(ref field));
        return new Bytes(from, from + Unsafe.SizeOf<T>());
    }

    public readonly record struct Bytes(int From, int To)
    {
        /// <summary>The bytes from the first of both to the last.</summary>
        public static Bytes operator |(Bytes a, Bytes b) => new(Math.Min(a.From, b.From), Math.Max(a.To, b.To));
    }

    /// <summary>Any object seen as this gives the place of its first field.</summary>
    private sealed class Fields
    {
#pragma warning disable CS0649 // Never written: only its place is read.
        public byte First;
#pragma warning restore CS0649
    }
}
