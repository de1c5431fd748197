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
        var pixels = isLetters ? texture.Pixels : Array.ConvertAll(texture.Pixels, MultiplyAlphaIn);
        var levels = isLetters ? 1 : 1 + (int)Math.Log2(Math.Max(texture.Width, texture.Height));
        var uploaded = new Texture2D
        {
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        fixed (uint* data = levels == 1 ? pixels : WithSmallerSizes(pixels, texture.Width, texture.Height, levels))
            uploaded.Id = Rlgl.LoadTexture(data, uploaded.Width, uploaded.Height, uploaded.Format, levels);
        Raylib.SetTextureFilter(uploaded, isLetters ? TextureFilter.Bilinear : TextureFilter.Trilinear);
        Raylib.SetTextureWrap(uploaded, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return new Entry(uploaded.Id, texture.Revision, () => Raylib.UnloadTexture(uploaded));
    }

    /// <summary>
    /// The picture followed by each of its halvings down to one pixel, as the upload reads them. Software rendering takes
    /// far longer to make them itself, which the first screens of the game would wait for.
    /// </summary>
    private static uint[] WithSmallerSizes(uint[] pixels, int width, int height, int levels)
    {
        var total = 0;
        for (var (w, h, i) = (width, height, 0); i < levels; (w, h, i) = (Math.Max(1, w / 2), Math.Max(1, h / 2), i + 1))
            total += w * h;
        var chain = new uint[total];
        pixels.CopyTo(chain, 0);
        var (from, fromWidth, fromHeight) = (0, width, height);
        for (var i = 1; i < levels; i++)
        {
            var (to, toWidth, toHeight) = (from + fromWidth * fromHeight, Math.Max(1, fromWidth / 2), Math.Max(1, fromHeight / 2));
            for (var y = 0; y < toHeight; y++)
            {
                for (var x = 0; x < toWidth; x++)
                {
                    var (left, top) = (Math.Min(2 * x, fromWidth - 1), Math.Min(2 * y, fromHeight - 1));
                    var (right, bottom) = (Math.Min(left + 1, fromWidth - 1), Math.Min(top + 1, fromHeight - 1));
                    chain[to + y * toWidth + x] = Average(chain[from + top * fromWidth + left], chain[from + top * fromWidth + right],
                        chain[from + bottom * fromWidth + left], chain[from + bottom * fromWidth + right]);
                }
            }
            (from, fromWidth, fromHeight) = (to, toWidth, toHeight);
        }
        return chain;
    }

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            result |= ((a >> shift & 255) + (b >> shift & 255) + (c >> shift & 255) + (d >> shift & 255) + 2) / 4 << shift;
        return result;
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
