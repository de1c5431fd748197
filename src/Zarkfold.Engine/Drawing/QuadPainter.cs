/*
 * Turns painting calls into a vertex list and a list of commands that refer to runs of quads in
 * it. For each visited object the visitor stores the inherited state and the object's matrix, and
 * then lets its graphics paint; their calls pass through Begin, which extends the last command or
 * opens a new one, and then add four vertices. Commands stay in painting order, so later ones lie
 * on top. With a draw list the painter also hands over renderers and skips graphics that are out
 * of sight.
 */
using System.Runtime.InteropServices;

namespace Zarkfold.Engine;

/// <summary>Collects flat graphics. Rectangles are given in the space of the object that is being painted.</summary>
public sealed class QuadPainter : IUiVisitor
{
    private static readonly Rect _wholeTexture = new(Vector2.Zero, Vector2.One);

    /// <summary>Set for the interface, which also shows models.</summary>
    private readonly DrawList? _models;

    private UiState _state = UiState.Root;
    private Matrix4x4 _space;
    /// <summary>
    /// Holds until the next UseShape, so several fills can show parts of one shape. A null edge
    /// means a plain rectangle or picture.
    /// </summary>
    private (Texture? Texture, Rect Rect, Vector3? Edge) _shape;

    internal QuadPainter(DrawList? models) => _models = models;

    public List<QuadVertex> Vertices { get; } = [];
    public List<QuadCommand> Commands { get; } = [];

    /// <summary>
    /// Null once quads have followed the batch or the clip has changed, so that a mesh added to it
    /// cannot slip beneath later quads or escape its window.
    /// </summary>
    internal MeshBatch? LastModel => Commands.Count > 0 && Commands[^1].Clip == _state.Clip ? Commands[^1].Model : null;

    /// <summary>Chooses what the next fills show. The edge is the corner radius, the rim's width and the softness.</summary>
    public void UseShape(Texture? texture, Rect rect, Vector3? edge) => _shape = (texture, rect, edge);

    /// <summary>Shows the part of the chosen shape that lies in an area.</summary>
    public void Fill(Rect area, Color top, Color bottom) =>
        Fill(area.Min, area.Min with { Y = area.Max.Y }, area.Max, area.Max with { Y = area.Min.Y }, top, bottom);

    /// <summary>
    /// The last corner is given twice, which keeps to four vertices a quad; the quad's other half
    /// has no area.
    /// </summary>
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Fill(a, b, c, c, color, color);

    /// <summary>The texture's y runs downwards.</summary>
    public void DrawPicture(Texture texture, Rect rect, Color color, Rect? uv = null, float degrees = 0f)
    {
        var space = _space;
        // The turn comes first and the object's matrix second, so the picture spins about its own
        // middle. The old matrix is put back below for whatever the graphic paints next.
        if (degrees != 0)
            _space = Matrix4x4.CreateRotationZ(degrees * Maths.DegToRad, new Vector3(rect.Center, 0)) * space;
        Begin(QuadKind.Picture, texture);
        AddRect(rect, uv ?? _wholeTexture, Shade(color).Packed, default);
        _space = space;
    }

    public void DrawGlyph(in Glyph glyph, Vector2 origin, float size, Color color, float outline)
    {
        Begin(QuadKind.Letters, Font.Default.Atlas);
        // Without an outline the edge is 0.5; an outline of a tenth of the spread lowers it to
        // 0.45, which makes the letter wider.
        var edge = 0.5f - MathF.Min(outline, Font.MaxOutline) / (2 * Font.Spread);
        AddRect(new Rect(origin + glyph.Box.Min * size, origin + glyph.Box.Max * size), glyph.Uv, Shade(color).Packed, new Vector4(edge, 0, 0, 0));
    }

    void IUiVisitor.Visit(SceneObject item, in UiState state)
    {
        _state = state;
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { Enabled: true } graphic)
            {
                // A graphic that lies wholly outside a list's window costs nothing.
                if (_models != null && item.Rect.ScreenRect.Grown(100f).Intersect(state.Clip).IsEmpty)
                    continue;
                _space = item.Transform.LocalToWorld;
                graphic.Paint(this);
            }
            else if (_models != null && item.Components[i] is Renderer { Enabled: true } renderer)
            {
                renderer.Draw(_models);
            }
        }
    }

    internal void Clear()
    {
        Vertices.Clear();
        Commands.Clear();
        _state = UiState.Root;
    }

    /// <summary>Draws a picture around a point, spanned by two half axes.</summary>
    internal void DrawBillboard(Texture texture, Vector3 center, Vector3 right, Vector3 up, Color color, bool additive)
    {
        // The state of the last visited object would otherwise clip, fade or grey the billboard.
        if (_models == null)
            _state = UiState.Root;
        // Maps the square from -1 to 1 onto the half axes: its corner (1, 1) lands on center +
        // right + up. The z row stays zero, as the points have no z.
        _space = new Matrix4x4 { X = new(right, 0), Y = new(up, 0), W = new(center, 1) };
        Begin(QuadKind.Picture, texture, additive);
        AddRect(new Rect(-Vector2.One, Vector2.One), _wholeTexture, Shade(color).Packed, default);
    }

    /// <summary>Moves the vertices from the first one on towards a point or away from it, by a share of their distance.</summary>
    internal void ScaleAbout(Vector3 point, int firstVertex, float share)
    {
        // A share of 0.9 brings a vertex at distance 10 to 9, and 1 leaves it in place. The list
        // must not grow while the span is in use.
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Vertices)[firstVertex..])
            vertex = vertex with { Position = point + (vertex.Position - point) * share };
    }

    internal MeshBatch AddModel(MeshBatch batch)
    {
        // Takes up no vertices; its kind also makes the next quad open a command of its own.
        Commands.Add(new QuadCommand(QuadKind.Model, null, _state.Clip, false, 0, 0, batch));
        return batch;
    }

    internal Color Shade(Color color)
    {
        if (_state.Grayness <= 0f)
            return color.WithAlpha(color.A * _state.Alpha);
        // Full grayness turns pure red into a gray of 0.3 and then, tinted slightly blue, into
        // (0.285, 0.291, 0.315). This covers only the vertex colour; the grayness also travels in
        // Effects for the picture.
        var gray = Vector3.Dot(color.Rgb, new Vector3(0.3f, 0.55f, 0.15f));
        return Color.Lerp(color, new Color(gray * 0.95f, gray * 0.97f, gray * 1.05f), _state.Grayness).WithAlpha(color.A * _state.Alpha);
    }

    private void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color top, Color bottom)
    {
        var (texture, rect, edge) = _shape;
        Begin(edge == null ? texture == null ? QuadKind.Plain : QuadKind.Picture : texture == null ? QuadKind.Shape : QuadKind.ShapedPicture, texture);
        var shape = new Vector4(rect.Size / 2, edge?.X ?? 0, edge?.Y ?? 0);
        var effects = new Vector2(edge?.Z ?? 0, _state.Grayness);
        var (upper, lower) = (Shade(top).Packed, Shade(bottom).Packed);
        Add(a, lower);
        Add(b, upper);
        Add(c, upper);
        Add(d, lower);

        // Uv and Local are measured against the whole shape, not the filled area: filling the left
        // 25 of a width of 100 shows u from 0 to 0.25 rather than a squeezed picture.
        void Add(Vector2 point, uint color) => Vertices.Add(new QuadVertex(Place(point), color,
            new Vector2(point.X - rect.Min.X, rect.Max.Y - point.Y) / rect.Size, point - rect.Center, shape, effects));
    }

    private void AddRect(Rect rect, Rect uv, uint color, Vector4 shape)
    {
        // Corners run from bottom left over top left to bottom right, as in Fill. Rectangles have
        // y upwards and textures downwards, so the bottom takes the larger uv y.
        Add(rect.Min, uv.Min with { Y = uv.Max.Y });
        Add(rect.Min with { Y = rect.Max.Y }, uv.Min);
        Add(rect.Max, uv.Max with { Y = uv.Min.Y });
        Add(rect.Max with { Y = rect.Min.Y }, uv.Max);

        void Add(Vector2 point, Vector2 at) =>
            Vertices.Add(new QuadVertex(Place(point), color, at, default, shape, new Vector2(0, _state.Grayness)));
    }

    private Vector3 Place(Vector2 point) => Vector3.Transform(new Vector3(point, 0), _space);

    /// <summary>
    /// Counts one quad, so the caller must add exactly four vertices afterwards; FirstQuad is
    /// worked out from the vertex count.
    /// </summary>
    private void Begin(QuadKind kind, Texture? texture, bool additive = false)
    {
        if (Commands.Count > 0)
        {
            // Commands are structs, so the count has to be raised through a reference into the
            // list, not on a copy.
            ref var last = ref CollectionsMarshal.AsSpan(Commands)[^1];
            if (last.Kind == kind && last.Texture == texture && last.Additive == additive && last.Clip == _state.Clip)
            {
                last.QuadCount++;
                return;
            }
        }
        Commands.Add(new QuadCommand(kind, texture, _state.Clip, additive, Vertices.Count / 4, 1, null));
    }
}
