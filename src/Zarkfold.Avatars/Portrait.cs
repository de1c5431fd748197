using static Zarkfold.Avatars.Shapes;

namespace Zarkfold.Avatars;

/// <summary>A round badge on which smooth-edged shapes are painted from back to front. Colours are 0xRRGGBB.</summary>
internal sealed class Portrait(int size)
{
    public const int Ink = 0x262A45;
    public const int White = 0xFFFFFF;

    private readonly Vector3[] _pixels = new Vector3[size * size];

    public void Backdrop(int colour)
    {
        Fill(_ => -1, colour);
        Fill(Circle(50, 46, 41), White, 0.16f);
        Fill(Circle(50, 46, 33), White, 0.12f);
    }

    public void Fill(Shape shape, int colour, float opacity = 1)
    {
        var paint = new Vector3(colour >> 16, (colour >> 8) & 255, colour & 255) / 255;
        for (var i = 0; i < _pixels.Length; i++)
            _pixels[i] = Vector3.Lerp(_pixels[i], paint, Coverage(shape, i) * opacity);
    }

    /// <summary>Fills a shape and shades its lower right edge, so that it looks round.</summary>
    public void Solid(Shape shape, int colour)
    {
        Fill(shape, colour);
        Fill(shape.Without(shape.Moved(-2.5f, -2)), Ink, 0.16f);
    }

    public Texture ToTexture()
    {
        var badge = Circle(50, 50, 49.5f);
        var packed = _pixels.Select((rgb, i) => new Color(rgb.X, rgb.Y, rgb.Z, Coverage(badge, i)).Packed);
        return new Texture(size, size, [.. packed]);
    }

    private float Coverage(Shape shape, int pixel)
    {
        var unit = 100f / size;
        return Math.Clamp(0.5f - shape(new Vector2(pixel % size + 0.5f, pixel / size + 0.5f) * unit) / unit, 0, 1);
    }
}
