using Raylib_cs;
using Mesh = Zarkfold.Engine.Mesh;

namespace Zarkfold.Desktop.Rendering;

/// <summary>Uploads meshes and textures when they are first drawn, and frees those that have gone unused for a while.</summary>
internal sealed unsafe class GpuCache
{
    private const int SweepFrames = 600;

    private readonly Dictionary<object, Entry> _entries = [];
    private int _frame;

    public int Count => _entries.Count;

    public void BindMesh(Mesh mesh) => Rlgl.EnableVertexArray(Touch(mesh, 0).Id);

    public void BindTexture(Texture texture, bool repeats = false)
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Touch(texture, texture.Revision, repeats).Id);
    }

    public void EndFrame()
    {
        if (++_frame % SweepFrames != 0)
            return;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastFrame > SweepFrames && _entries.Remove(key))
                entry.Free();
        }
    }

    private static Entry Upload(Mesh mesh)
    {
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertexData = mesh.Vertices)
        fixed (ushort* indexData = mesh.Indices)
        {
            var vertices = Rlgl.LoadVertexBuffer(vertexData, mesh.Vertices.Length * sizeof(Vertex), false);
            Gl.Attributes(0, sizeof(Vertex), 0, false, (3, Gl.Float), (3, Gl.Float), (4, Gl.Byte), (4, Gl.Byte));
            var indices = Rlgl.LoadVertexBufferElement(indexData, mesh.Indices.Length * sizeof(ushort), false);
            return new Entry(array, 0, () =>
            {
                Rlgl.UnloadVertexArray(array);
                Rlgl.UnloadVertexBuffer(vertices);
                Rlgl.UnloadVertexBuffer(indices);
            });
        }
    }

    private static Entry Upload(Texture texture, bool repeats)
    {
        // Distance fields shrink well by themselves, and only their alpha is read.
        var isLetters = texture == Engine.Font.Default.Atlas;
        var uploaded = new Texture2D { Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (uint* pixels = isLetters ? texture.Pixels : Array.ConvertAll(texture.Pixels, MultiplyAlphaIn))
            uploaded.Id = Rlgl.LoadTexture(pixels, uploaded.Width, uploaded.Height, uploaded.Format, 1);
        if (!isLetters)
            Raylib.GenTextureMipmaps(ref uploaded);
        Raylib.SetTextureFilter(uploaded, isLetters ? TextureFilter.Bilinear : TextureFilter.Trilinear);
        Raylib.SetTextureWrap(uploaded, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return new Entry(uploaded.Id, texture.Revision, () => Raylib.UnloadTexture(uploaded));
    }

    private static uint MultiplyAlphaIn(uint pixel)
    {
        var alpha = pixel >> 24;
        return alpha << 24 | (pixel >> 16 & 255) * alpha / 255 << 16 | (pixel >> 8 & 255) * alpha / 255 << 8 | (pixel & 255) * alpha / 255;
    }

    private Entry Touch(object asset, int revision, bool repeats = false)
    {
        if (!_entries.TryGetValue(asset, out var entry) || entry.Revision != revision)
        {
            entry?.Free();
            _entries[asset] = entry = asset is Mesh mesh ? Upload(mesh) : Upload((Texture)asset, repeats);
        }
        entry.LastFrame = _frame;
        return entry;
    }

    private sealed record Entry(uint Id, int Revision, Action Free)
    {
        public int LastFrame { get; set; }
    }
}
