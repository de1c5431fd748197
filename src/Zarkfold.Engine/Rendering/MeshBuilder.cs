namespace Zarkfold.Engine;

/// <summary>Puts a low-poly model together from painted shapes. Shapes that are too small to matter cast no shadow.</summary>
public sealed partial class MeshBuilder
{
    private const float SmallestShadow = 0.3f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _casting = [];
    private readonly List<int> _other = [];

    /// <summary>The shape in the making, in the present frame of reference.</summary>
    private readonly List<(Vector3 Position, Vector3 Normal)> _points = [];

    private readonly List<int> _triangles = [];
    private State _state = new(Matrix4x4.Identity, true);
    private Color _top = Color.White;
    private Color _bottom = Color.White;
    private uint _finish;

    /// <summary>A colour that the material leaves alone.</summary>
    public MeshBuilder Paint(Color color) => Paint(color, color);

    /// <summary>Each following shape is shaded from its own bottom to its top.</summary>
    public MeshBuilder Paint(Color bottom, Color top) => SetPaint(bottom, top, tint: 0, glow: 0);

    /// <summary>Takes the material's base colour, dimmed by <paramref name="brightness"/>; palettes and hit flashes show here.</summary>
    public MeshBuilder Tint(float brightness = 1f) => Tint(brightness, brightness);

    /// <inheritdoc cref="Tint(float)"/>
    public MeshBuilder Tint(float bottom, float top) => SetPaint(new Color(bottom, bottom, bottom), new Color(top, top, top), 255, 0);

    /// <summary>A colour that light and shade do not touch.</summary>
    public MeshBuilder Glow(Color color) => Glow(color, color);

    /// <inheritdoc cref="Glow(Color)"/>
    public MeshBuilder Glow(Color bottom, Color top) => SetPaint(bottom, top, tint: 0, glow: 255);

    /// <summary>Moves, turns and scales the following shapes until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, float scale = 1f) => At(position, angles, new Vector3(scale));

    /// <inheritdoc cref="At(Vector3, Vector3, float)"/>
    public Scope At(Vector3 position, Vector3 angles, Vector3 scale) => Enter(_state with
    {
        Frame = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles)) *
                Matrix4x4.CreateTranslation(position) * _state.Frame,
    });

    /// <summary>For ground, water and whatever else only receives shadows.</summary>
    public Scope NoShadow() => Enter(_state with { CastsShadow = false });

    /// <summary>Draws twice, the second time mirrored from right to left.</summary>
    public MeshBuilder Mirror(Action draw)
    {
        draw();
        using (At(default, default, new Vector3(-1, 1, 1)))
            draw();
        return this;
    }

    /// <summary>Draws several times, turned evenly about the vertical axis.</summary>
    public MeshBuilder Around(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, new Vector3(0, 360f * i / count, 0)))
                draw(i);
        }
        return this;
    }

    public Mesh ToMesh() => _vertices.Count <= ushort.MaxValue
        ? new Mesh([.. _vertices], [.. _casting.Concat(_other).Select(index => (ushort)index)], _casting.Count)
        : throw new InvalidOperationException($"A mesh holds at most {ushort.MaxValue} vertices, not {_vertices.Count}.");

    private MeshBuilder SetPaint(Color bottom, Color top, uint tint, uint glow)
    {
        (_bottom, _top, _finish) = (bottom, top, tint | glow << 8);
        return this;
    }

    private Scope Enter(State state)
    {
        var scope = new Scope(this, _state);
        _state = state;
        return scope;
    }

    private int Point(Vector3 position, Vector3 normal)
    {
        _points.Add((position, normal));
        return _points.Count - 1;
    }

    /// <summary>Adds a triangle of the shape, wound so that it faces the way its normals do.</summary>
    private void Join(int a, int b, int c)
    {
        var facing = Vector3.Cross(_points[b].Position - _points[a].Position, _points[c].Position - _points[a].Position);
        if (facing.LengthSquared() < 1e-14f)
            return;
        var agrees = Vector3.Dot(facing, _points[a].Normal + _points[b].Normal + _points[c].Normal) > 0;
        _triangles.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Adds a flat convex face that looks roughly towards <paramref name="outwards"/>.</summary>
    private void Face(Vector3 outwards, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal.LengthSquared() < 1e-14f)
            return;
        normal = Vector3.Normalize(normal) * (Vector3.Dot(normal, outwards) < 0 ? -1f : 1f);
        var first = _points.Count;
        foreach (var corner in corners)
            Point(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
    }

    private MeshBuilder EndShape()
    {
        var frame = _state.Frame;
        Matrix4x4.Invert(frame, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var bounds = _points.Aggregate(Bounds.Empty, (box, point) => box.Including(Vector3.Transform(point.Position, frame)));
        var first = _vertices.Count;
        foreach (var (local, normal) in _points)
        {
            var position = Vector3.Transform(local, frame);
            var height = bounds.Size.Y > 1e-5f ? (position.Y - bounds.Min.Y) / bounds.Size.Y : 1f;
            _vertices.Add(new Vertex(position, Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)),
                Color.Lerp(_bottom, _top, height).Packed, _finish));
        }

        var indices = _state.CastsShadow && bounds.Size.Length() > SmallestShadow ? _casting : _other;
        var flip = frame.GetDeterminant() < 0 ? 1 : 0;
        for (var i = 0; i < _triangles.Count; i += 3)
            indices.AddRange(first + _triangles[i], first + _triangles[i + 1 + flip], first + _triangles[i + 2 - flip]);
        _points.Clear();
        _triangles.Clear();
        return this;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder _builder;
        private readonly State _outer;

        internal Scope(MeshBuilder builder, State outer) => (_builder, _outer) = (builder, outer);

        public void Dispose() => _builder._state = _outer;
    }

    internal readonly record struct State(Matrix4x4 Frame, bool CastsShadow);
}
