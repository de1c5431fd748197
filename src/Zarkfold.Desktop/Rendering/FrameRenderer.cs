using Raylib_cs;
using Color = Zarkfold.Engine.Color;

namespace Zarkfold.Desktop.Rendering;

/// <summary>Draws a <see cref="DrawList"/> into the largest 9:16 area of the window.</summary>
internal sealed partial class FrameRenderer
{
    private static readonly Color _backdropTop = 0x2B2166, _backdropBottom = 0x150F38;

    private readonly GpuCache _cache = new();
    private readonly MeshPass _meshes;
    private readonly QuadPass _quads;
    private readonly ShadowMap? _shadowMap;
    private readonly List<QuadVertex> _background = [];
    private Vector2 _window;
    private Rect _area;

    public FrameRenderer(bool isHighQuality) =>
        (_meshes, _quads, _shadowMap) = (new MeshPass(_cache, Stats), new QuadPass(_cache, Stats), isHighQuality ? new ShadowMap() : null);

    public FrameStats Stats { get; } = new();

    public int ResourceCount => _cache.Count;

    public static Rect GameArea(Vector2 window)
    {
        var size = Vector2.Round(Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height));
        var corner = Vector2.Truncate((window - size) / 2);
        return new Rect(corner, corner + size);
    }

    public void Draw(DrawList list)
    {
        Begin(list);
        if (_area.Size != _window)
            DrawBackdrop();
        if (list.View.Camera != null)
        {
            DrawOpaque(list);
            DrawSky(list.View);
            DrawBlended(list);
            DrawWorldQuads(list.World, hidden: true);
            DrawWorldQuads(list.WorldTop, hidden: false);
        }
        DrawInterface(list.Overlay);
        _cache.EndFrame();
    }

    public void DrawMeshesOnly(DrawList list)
    {
        Begin(list);
        DrawOpaque(list);
        DrawBlended(list);
    }

    private void Begin(DrawList list)
    {
        _window = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _area = GameArea(_window);
        Stats.Reset();
        _meshes.Upload(list);
        Rlgl.DisableScissorTest();
        Gl.Depth(tests: true, writes: true);
        var clear = _backdropTop.Packed;
        Rlgl.ClearColor((byte)clear, (byte)(clear >> 8), (byte)(clear >> 16), 0);
        Rlgl.ClearScreenBuffers();
    }

    private void UseGameArea() => Rlgl.Viewport((int)_area.Min.X, (int)_area.Min.Y, (int)_area.Width, (int)_area.Height);

    private void DrawBackdrop()
    {
        Rlgl.Viewport(0, 0, (int)_window.X, (int)_window.Y);
        Gl.Depth(tests: false, writes: false);
        _background.Clear();
        AddBand(-1, 1, _backdropBottom, _backdropTop);
        _quads.DrawBackground(_background);
    }

    /// <summary>Adds a strip across clip space, at the greatest depth.</summary>
    private void AddBand(float bottom, float top, Color lower, Color upper)
    {
        _background.AddRange(Corner(-1, bottom, lower), Corner(-1, top, upper), Corner(1, top, upper), Corner(1, bottom, lower));

        static QuadVertex Corner(float x, float y, Color color) => new() { Position = new Vector3(x, y, 1f), Color = color.Packed };
    }
}
