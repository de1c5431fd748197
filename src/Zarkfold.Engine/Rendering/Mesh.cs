namespace Zarkfold.Engine;

/// <summary><paramref name="Finish"/> holds, in its first two bytes, how far the material tints the vertex and how far it glows.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish);

/// <summary>Coloured triangles, clockwise from outside. A mesh never changes, so it can be shared by every scene and run.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices, int shadowIndexCount)
{
    public Vertex[] Vertices { get; } = vertices;
    public ushort[] Indices { get; } = indices;

    /// <summary>The triangles that cast a shadow come first.</summary>
    public int ShadowIndexCount { get; } = shadowIndexCount;

    public Bounds Bounds { get; } = vertices.Length == 0 ? default : vertices.Aggregate(Bounds.Empty, (box, v) => box.Including(v.Position));

    public int TriangleCount => Indices.Length / 3;

    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.ToMesh();
    }
}
