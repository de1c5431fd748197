/*
 * Reads glyph numbers, widths and contours straight from the bytes of a TrueType font. The
 * constructor finds the tables and a character map; after that a caller turns a character into a
 * glyph index and passes it to Advance or Contours. Contours picks the simple or the composite
 * reader, and the composite one calls back into Contours for its parts. Offsets are absolute
 * positions in the byte array, and font units are divided by the units per size on the way out.
 */
using System.Buffers.Binary;
using System.Text;

namespace Zarkfold.Engine;

internal readonly record struct ContourPoint(Vector2 Position, bool OnCurve);

/// <summary>Reads the outlines and widths of the shipped typeface. Lengths come out in font sizes.</summary>
internal sealed class TrueTypeFile
{
    private readonly byte[] _data;
    private readonly Dictionary<string, int> _tables = [];
    private readonly float _unitsPerSize;
    private readonly int _characterMap;

    public TrueTypeFile(byte[] data)
    {
        _data = data;
        // The directory follows a 12-byte header, with 16 bytes per table: the tag comes first and
        // the table's offset 8 bytes in.
        for (var entry = 12; entry < 12 + 16 * U16(4); entry += 16)
            _tables[Encoding.ASCII.GetString(data, entry, 4)] = I32(entry + 8);
        _unitsPerSize = U16(_tables["head"] + 18);
        var maps = _tables["cmap"];
        // Subtable offsets count from the start of cmap. Only format 4 is understood by
        // GlyphIndex, and a font without it makes First throw.
        _characterMap = Enumerable.Range(0, U16(maps + 2)).Select(i => maps + I32(maps + 8 + 8 * i)).First(map => U16(map) == 4);
    }

    /// <summary>0 when the typeface lacks the character.</summary>
    public int GlyphIndex(char character)
    {
        // Twice the number of segments, which is the byte length of each parallel array below. The
        // extra 2 in the later offsets skips a padding word after the end codes.
        var stride = U16(_characterMap + 6);
        var end = _characterMap + 14;
        // Stops at the first segment that ends at or after the character; the format's closing
        // segment ends at 0xFFFF, so the search finds one.
        while (U16(end) < character)
            end += 2;
        var (first, delta, rangeAt) = (U16(end + stride + 2), U16(end + 2 * stride + 2), end + 3 * stride + 2);
        if (character < first)
            return 0;
        // A non-zero range offset counts from the place where it is itself stored, hence rangeAt
        // on both sides.
        var index = U16(rangeAt) == 0 ? character : U16(rangeAt + U16(rangeAt) + 2 * (character - first));
        // The sum wraps at 65536, which lets an unsigned delta act as a negative one: 65 + 65507 =
        // 65572 becomes 36.
        return index == 0 ? 0 : index + delta & 0xFFFF;
    }

    /// <summary>
    /// Glyphs past the last full entry share its width, hence the Min.
    /// </summary>
    public float Advance(int glyph) => U16(_tables["hmtx"] + 4 * Math.Min(glyph, U16(_tables["hhea"] + 34) - 1)) / _unitsPerSize;

    public List<List<ContourPoint>> Contours(int glyph)
    {
        // Equal neighbouring offsets mean a glyph with no outline, such as a space.
        if (Location(glyph) == Location(glyph + 1))
            return [];
        var at = _tables["glyf"] + Location(glyph);
        // A negative contour count marks a composite glyph; the 10 bytes skipped are the count and
        // the bounding box.
        return I16(at) < 0 ? ReadComposite(at + 10) : ReadSimple(at + 10, I16(at));
    }

    /// <summary>
    /// The short form of the table stores half of each offset.
    /// </summary>
    private int Location(int glyph) =>
        U16(_tables["head"] + 50) == 0 ? 2 * U16(_tables["loca"] + 2 * glyph) : I32(_tables["loca"] + 4 * glyph);

    private List<List<ContourPoint>> ReadSimple(int at, int contourCount)
    {
        // The file gives each contour's last point; adding 1 makes it an exclusive end.
        var ends = Enumerable.Range(0, contourCount).Select(i => U16(at + 2 * i) + 1).ToArray();
        var cursor = at + 2 * contourCount;
        // Skips the hinting instructions along with the word that holds their length.
        cursor += 2 + U16(cursor);

        var flags = new List<byte>();
        while (flags.Count < ends[^1])
        {
            var flag = _data[cursor++];
            // Bit 8 says that a count of further repeats follows: a count of 3 gives four equal
            // flags.
            flags.AddRange(Enumerable.Repeat(flag, (flag & 8) != 0 ? _data[cursor++] + 1 : 1));
        }
        // All x values are stored before the y values, so these two calls must keep their order to
        // leave the cursor right.
        var xs = ReadCoordinates(flags, shortBit: 2, sameBit: 16, ref cursor);
        var ys = ReadCoordinates(flags, shortBit: 4, sameBit: 32, ref cursor);
        var points = flags.Select((flag, i) => new ContourPoint(new Vector2(xs[i], ys[i]) / _unitsPerSize, (flag & 1) != 0)).ToList();
        return [.. ends.Select((end, i) => points[(i == 0 ? 0 : ends[i - 1])..end])];
    }

    private int[] ReadCoordinates(List<byte> flags, int shortBit, int sameBit, ref int cursor)
    {
        var values = new int[flags.Count];
        // The file stores differences, so the running value carries over from point to point.
        for (int i = 0, value = 0; i < values.Length; values[i++] = value)
        {
            // For a one-byte difference, sameBit is its sign. Otherwise a set sameBit means no
            // change and no bytes, and a clear one means a signed word.
            if ((flags[i] & shortBit) != 0)
                value += (flags[i] & sameBit) != 0 ? _data[cursor++] : -_data[cursor++];
            else if ((flags[i] & sameBit) == 0)
                value += I16((cursor += 2) - 2);
        }
        return values;
    }

    private List<List<ContourPoint>> ReadComposite(int at)
    {
        var contours = new List<List<ContourPoint>>();
        // Starts with the "more parts follow" bit set so that the first part is read.
        for (var flags = 32; (flags & 32) != 0;)
        {
            (flags, var part) = (U16(at), U16(at + 2));
            var wide = (flags & 1) != 0;
            // Bit 1 chooses words over signed bytes for the offset, and so the 8 or 6 bytes to
            // step over.
            var offset = wide ? new Vector2(I16(at + 4), I16(at + 6)) : new Vector2((sbyte)_data[at + 4], (sbyte)_data[at + 5]);
            at += wide ? 8 : 6;
            // At most one of these bits is expected, and it tells how many bytes of scale or
            // matrix follow the offset.
            var (place, length) = (flags & 0xC8) switch
            {
                0x08 => (Matrix3x2.CreateScale(Fixed(at)), 2),
                0x40 => (Matrix3x2.CreateScale(Fixed(at), Fixed(at + 2)), 4),
                0x80 => (new Matrix3x2(Fixed(at), Fixed(at + 2), Fixed(at + 4), Fixed(at + 6), 0, 0), 8),
                _ => (Matrix3x2.Identity, 0),
            };
            (place.Translation, at) = (offset / _unitsPerSize, at + length);
            // The part is scaled first and then moved, so the offset itself is not scaled.
            contours.AddRange(Contours(part).Select(c => c.ConvertAll(p => p with { Position = Vector2.Transform(p.Position, place) })));
        }
        return contours;
    }

    /// <summary>
    /// A signed fixed-point number with 14 fraction bits: 8192 reads as 0.5.
    /// </summary>
    private float Fixed(int at) => I16(at) / 16384f;

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(_data.AsSpan(at));
}
