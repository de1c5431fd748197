namespace Zarkfold.Engine;

/// <summary>A picture in memory: <see cref="Color.Packed"/> pixels, row by row from the top.</summary>
public sealed class Texture(int width, int height, uint[] pixels)
{
    public Texture(int width, int height) : this(width, height, new uint[width * height]) { }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = pixels;

    /// <summary>Tells the host that it has to upload the pixels again.</summary>
    public int Revision { get; private set; }

    /// <summary>Paints each pixel from its place, which runs from 0 to 1 from the top left.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed;
        return texture;
    }

    public void MarkChanged() => Revision++;
}
