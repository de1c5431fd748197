namespace Zarkfold.Engine;

/// <summary>A picture for the interface. Its texture is made when it is first drawn, so a headless run never pays for it.</summary>
public sealed class Sprite(string name, Func<Texture> make)
{
    private readonly Lazy<Texture> _texture = new(make);

    public Sprite(Texture texture) : this("", () => texture) { }

    public string Name { get; } = name;

    public Texture Texture => _texture.Value;

    /// <summary>The width in pixels of the rim that a sliced image does not stretch.</summary>
    public float Border { get; init; }

    public static Sprite FromContent(string file) => new(Path.GetFileNameWithoutExtension(file),
        () => Png.Decode(Content.ReadBytes(file)) ?? throw new ContentException($"content/{file} is no picture that can be read."));
}
