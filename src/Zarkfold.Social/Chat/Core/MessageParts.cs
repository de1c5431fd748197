namespace VelmoraSocial.Chat.Core;

/// <summary>
/// The bytes of a message while it comes in, kept in pieces: a growing array would copy all that it holds each time it
/// doubles, and a long message would cost frames for that alone.
/// </summary>
internal sealed class MessageParts
{
    private const int PieceBytes = 64 << 10;

    private List<byte[]> _pieces = [];

    public int Count { get; private set; }

    public void Append(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            var used = Count % PieceBytes;
            if (used == 0)
                _pieces.Add(GC.AllocateUninitializedArray<byte>(PieceBytes));
            var taken = Math.Min(bytes.Length, PieceBytes - used);
            bytes[..taken].CopyTo(_pieces[^1].AsSpan(used));
            bytes = bytes[taken..];
            Count += taken;
        }
    }

    public void Clear() => (_pieces, Count) = ([], 0);

    /// <summary>Hands the message over and starts the next; the returned work may run on any thread.</summary>
    public Func<byte[]> Take()
    {
        var (pieces, count) = (_pieces, Count);
        Clear();
        return () =>
        {
            var message = GC.AllocateUninitializedArray<byte>(count);
            for (var (index, at) = (0, 0); at < count; index++, at += PieceBytes)
                pieces[index].AsSpan(0, Math.Min(PieceBytes, count - at)).CopyTo(message.AsSpan(at));
            return message;
        };
    }
}
