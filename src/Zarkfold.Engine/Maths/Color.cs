/*
 * Holds a colour as four floats and converts it to and from packed bytes, integers and hex text.
 * Construction and arithmetic leave channels unclamped; they are forced into 0 to 1 only when
 * packed. The blends pass through LerpUnclamped, and Lerp clamps the step first.
 */
using System.Globalization;

namespace Zarkfold.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1. A number such as <c>0xFF8800</c> converts to the opaque colour.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The four bytes in memory order red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Vector3 Rgb => new(R, G, B);

    /// <summary>
    /// Bits above the lowest 24 are ignored, so 0xFF8800 gives bytes 255, 136 and 0.
    /// </summary>
    public static implicit operator Color(int rgb) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Unpack(uint packed) =>
        FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is tested first, so empty text fails before its first character is read.
        if (text.Length is not (7 or 9) || text[0] != '#' ||
            !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // For "#FF880080" the shift leaves 0xFF8800 as the colour, and the low byte, 128, gives an
        // alpha of about 0.5.
        color = text.Length == 7 ? (int)value : ((Color)(int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// A step outside 0 to 1 extrapolates.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens towards a deep violet, which keeps shades lively where black would turn them muddy.</summary>
    public Color Darker(float amount) => Lerp(this, new Color(R * 0.12f, G * 0.06f, B * 0.25f + 0.06f, A), amount);

    /// <summary>
    /// Clamping keeps a channel from spilling into its neighbours' bits; adding 0.5 makes the cast
    /// round, so 0.5 becomes 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
