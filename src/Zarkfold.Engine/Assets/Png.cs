/*
 * Turns a Texture into PNG bytes and back. Encode packs the rows into one zlib stream and has
 * Chunk wrap each part with its length, type and checksum. Decode checks the claimed size first,
 * then gathers the chunks, and hands the joined IDAT data to ReadRows, which undoes the row
 * filters through Predict and widens each pixel to packed RGBA. Malformed data found while
 * unpacking surfaces as an exception, which Decode turns into null.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace Zarkfold.Engine;

/// <summary>Writes RGBA pictures, and reads those with eight bits a channel that are not interlaced.</summary>
public static class Png
{
    /// <summary>
    /// Bounds both sides, so a texture has at most 4096 * 4096 = 16,777,216 pixels and the int
    /// arithmetic on pixel indexes cannot overflow.
    /// </summary>
    private const int MaxSide = 4096;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Texture texture)
    {
        // Width and height take the first eight bytes, then come bit depth 8 and colour type 6
        // (RGBA); the three bytes left at zero mean standard compression, standard filtering and
        // no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), texture.Height);
        (header[8], header[9]) = (8, 6);

        using var packed = new MemoryStream();
        // The block must end before the packed bytes are taken, because disposing the stream
        // writes out its tail; ToArray still works on the closed MemoryStream.
        using (var deflate = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            for (var y = 0; y < texture.Height; y++)
            {
                // Each row starts with its filter type; 0 means that the bytes are stored as they
                // are.
                deflate.WriteByte(0);
                deflate.Write(MemoryMarshal.AsBytes(texture.Pixels.AsSpan(y * texture.Width, texture.Width)));
            }
        }
        return [.. Signature, .. Chunk("IHDR", header), .. Chunk("IDAT", packed.ToArray()), .. Chunk("IEND", [])];
    }

    /// <summary>Null for anything that is not such a picture: the bytes may come from the network.</summary>
    /// <param name="maxSide">
    /// A picture that claims a wider or taller size is refused on its header, before anything is unpacked or allocated.
    /// </param>
    public static Texture? Decode(ReadOnlySpan<byte> file, int maxSide = MaxSide)
    {
        // The smaller of the two limits counts, so a caller can tighten the bound but not lift it.
        if (!TryReadSize(file, out var claimedWidth, out var claimedHeight)
            || claimedWidth > Math.Min(maxSide, MaxSide) || claimedHeight > Math.Min(maxSide, MaxSide))
            return null;
        byte[] header = [], palette = [], alphas = [];
        using var packed = new MemoryStream();
        // A chunk is at least 12 bytes: length, type and checksum, four each, around data that may
        // be empty.
        for (var rest = file[Signature.Length..]; rest.Length >= 12;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            if (length < 0 || length > rest.Length - 12)
                return null;
            var data = rest.Slice(8, length);
            switch (Encoding.ASCII.GetString(rest[4..8]))
            {
                case "IHDR": header = data.ToArray(); break;
                case "PLTE": palette = data.ToArray(); break;
                case "tRNS": alphas = data.ToArray(); break;
                // A picture may split its data over several IDAT chunks, which form one zlib
                // stream only when joined in order.
                case "IDAT": packed.Write(data); break;
            }
            rest = rest[(length + 12)..];
        }
        // Exactly 13 bytes, with bit depth 8, a known colour type and no interlacing; ReadRows
        // relies on all three.
        if (header is not [_, _, _, _, _, _, _, _, 8, 0 or 2 or 3 or 4 or 6, _, _, 0])
            return null;
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide)
            return null;

        try
        {
            packed.Position = 0;
            using var rows = new ZLibStream(packed, CompressionMode.Decompress);
            return ReadRows(rows, new Texture(width, height), header[9], palette, alphas);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            return null;
        }
    }

    /// <summary>The size in the header, which a picture must carry as its first chunk.</summary>
    private static bool TryReadSize(ReadOnlySpan<byte> file, out int width, out int height)
    {
        (width, height) = (0, 0);
        // The Min keeps the slice in range for input shorter than the signature. Width and height
        // then sit at 8 and 12, behind the chunk's length and type.
        var header = file[Math.Min(file.Length, Signature.Length)..];
        if (!file.StartsWith(Signature) || header.Length < 16 || !header[4..8].SequenceEqual("IHDR"u8))
            return false;
        (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header[8..]), BinaryPrimitives.ReadInt32BigEndian(header[12..]));
        return width > 0 && height > 0;
    }

    private static Texture ReadRows(Stream rows, Texture texture, int colorType, byte[] palette, byte[] alphas)
    {
        var channels = colorType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        byte[] row = new byte[texture.Width * channels], above = new byte[row.Length];
        // Padded to 256 entries so that any index byte stays in range; entries that the file
        // leaves out read as black.
        Array.Resize(ref palette, 256 * 3);
        // The swap makes the finished row the one above and reuses the other buffer. Above the
        // first row everything counts as zero.
        for (var y = 0; y < texture.Height; y++, (row, above) = (above, row))
        {
            var filter = rows.ReadByte();
            // Throws when the data ends early, which Decode reports as null.
            rows.ReadExactly(row);
            // Runs left to right, since each byte builds on the decoded one a pixel earlier. Sums
            // wrap at 256: 200 + 100 gives 44.
            for (var i = 0; i < row.Length; i++)
                row[i] += (byte)Predict(filter, i < channels ? 0 : row[i - channels], above[i], i < channels ? 0 : above[i - channels]);
            for (var x = 0; x < texture.Width; x++)
            {
                var p = row.AsSpan(x * channels);
                var rgb = colorType == 3 ? palette.AsSpan(p[0] * 3) : p;
                // Palette entries past the end of the alpha list are opaque.
                var alpha = colorType switch { 6 => p[3], 4 => p[1], 3 when p[0] < alphas.Length => alphas[p[0]], _ => 255 };
                // Red is the lowest byte. Multiplying copies a grey into all three channels: 0x80
                // becomes 0x808080.
                var color = colorType is 0 or 4 ? p[0] * 0x010101 : rgb[0] | rgb[1] << 8 | rgb[2] << 16;
                texture.Pixels[y * texture.Width + x] = (uint)(color | alpha << 24);
            }
        }
        return texture;
    }

    private static int Predict(int filter, int left, int up, int upLeft)
    {
        if (filter != 4)
            return filter switch { 0 => 0, 1 => left, 2 => up, 3 => (left + up) / 2, _ => throw new InvalidDataException() };
        // Distances of each neighbour from the estimate left + up - upLeft. With 10, 20 and 12 the
        // estimate is 18 and the distances are 8, 2 and 6, so up wins; ties go to left, then up.
        var (fromLeft, fromUp, fromCorner) = (Math.Abs(up - upLeft), Math.Abs(left - upLeft), Math.Abs(left + up - 2 * upLeft));
        return fromLeft <= fromUp && fromLeft <= fromCorner ? left : fromUp <= fromCorner ? up : upLeft;
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] chunk = [0, 0, 0, 0, .. Encoding.ASCII.GetBytes(type), .. data, 0, 0, 0, 0];
        // The checksum covers type and data but not the length, while the length field counts the
        // data alone.
        var crc = uint.MaxValue;
        foreach (var value in chunk.AsSpan(4, data.Length + 4))
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(data.Length + 8), ~crc);
        return chunk;
    }
}
