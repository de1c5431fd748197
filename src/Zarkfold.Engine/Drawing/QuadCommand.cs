namespace Zarkfold.Engine;

public enum QuadKind
{
    Plain,
    Picture,
    Shape,
    ShapedPicture,
    Letters,

    /// <summary>No quads: a batch of meshes, drawn flat on at this point of the interface.</summary>
    Model,
}

/// <param name="Local">For a shape, the offset from its middle.</param>
/// <param name="Shape">For a shape, half its size, its radius and its rim; for letters, x is the field's value at their edge.</param>
/// <param name="Effects">The softness of a shape's edge, and how far a picture is drained of colour.</param>
public readonly record struct QuadVertex(Vector3 Position, uint Color, Vector2 Uv, Vector2 Local, Vector4 Shape, Vector2 Effects);

/// <summary>A run of quads, four vertices each, that are drawn in one call.</summary>
public record struct QuadCommand(QuadKind Kind, Texture? Texture, Rect Clip, bool Additive, int FirstQuad, int QuadCount, MeshBatch? Model);
