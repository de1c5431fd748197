namespace Zarkfold.Engine;

/// <summary>One copy of a mesh, as the shaders read it.</summary>
/// <param name="X">The first column of the world matrix; <paramref name="Y"/> and <paramref name="Z"/> are the others.</param>
/// <param name="Emission">Its alpha is 0 for lit, 1/3 for unlit, and 2/3 more for a solid colour.</param>
/// <param name="Highlight">Its alpha is the ramp's threshold.</param>
/// <param name="Shade">Its alpha is the ramp's smoothing.</param>
public readonly record struct MeshInstance(
    Vector4 X, Vector4 Y, Vector4 Z, uint Color, uint Emission, uint Highlight, uint Shade, float GroundHeight)
{
    /// <summary>The ground height of a copy that casts no shadow.</summary>
    public const float NoShadow = -1e6f;

    public static MeshInstance Of(in Matrix4x4 world, Material material, Color color, float? groundHeight)
    {
        var columns = Matrix4x4.Transpose(world);
        return new MeshInstance(columns.X, columns.Y, columns.Z, color.Packed,
            material.EmissionColor.WithAlpha((material.Unlit ? 1 / 3f : 0f) + (material.Solid ? 2 / 3f : 0f)).Packed,
            material.HighlightColor.WithAlpha(material.RampThreshold).Packed,
            material.ShadowColor.WithAlpha(material.RampSmoothing).Packed, groundHeight ?? NoShadow);
    }
}

/// <summary>Copies of one mesh that are drawn in one call. Only a textured material needs a batch of its own.</summary>
public sealed class MeshBatch
{
    public Mesh Mesh { get; private set; } = null!;
    public Blend Blend { get; private set; }
    public Material? Textured { get; private set; }
    public bool CastsShadow { get; private set; }
    public List<MeshInstance> Instances { get; } = [];

    /// <summary>From the camera to the nearest copy.</summary>
    internal float Distance { get; set; }

    internal MeshBatch Reset(in Key key)
    {
        (Mesh, Blend, Textured, CastsShadow, Distance) = (key.Mesh, key.Blend, key.Textured, key.CastsShadow, float.MaxValue);
        Instances.Clear();
        return this;
    }

    internal readonly record struct Key(Mesh Mesh, Blend Blend, Material? Textured, bool CastsShadow);
}
