using Raylib_cs;

namespace Zarkfold.Desktop.Rendering;

/// <summary>The camera, light and fog under which meshes are drawn.</summary>
internal sealed class MeshLighting
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 LightProjection;
    public Vector3 Eye;
    public Vector3 LightDirection;
    public Vector3 LightColor;
    public Vector3 Ambient;
    public Vector3 Rim;
    public Vector3 FogColor;
    public Vector3 FogGrowth;
    public Vector4 ShadowColor;

    public void SendTo(ShaderProgram shader)
    {
        shader.Set("viewProjection", ViewProjection);
        shader.Set("lightProjection", LightProjection);
        shader.Set("eye", Eye);
        shader.Set("lightDirection", LightDirection);
        shader.Set("lightColor", LightColor);
        shader.Set("ambient", Ambient);
        shader.Set("rim", Rim);
        shader.Set("fogColor", FogColor);
        shader.Set("fogGrowth", FogGrowth);
        shader.Set("shadowColor", ShadowColor);
        shader.Set("shadowMap", 1);
    }
}

[Flags]
internal enum MeshVariant
{
    Plain = 0,
    Textured = 1,
    Blended = 2,
    ShadowMap = 4,
    FlatShadow = 8,
    DepthOnly = 16,
}

/// <summary>Draws batches of meshes, each in one instanced call.</summary>
internal sealed unsafe class MeshPass(GpuCache cache, FrameStats stats)
{
    private static readonly string[] _variantNames = ["TEXTURED", "BLENDED", "SHADOW_MAP", "FLAT_SHADOW", "DEPTH_ONLY"];

    private readonly ShaderProgram?[] _shaders = new ShaderProgram?[1 << _variantNames.Length];
    private readonly List<MeshInstance> _instances = [];
    private readonly Dictionary<MeshBatch, int> _firstInstance = [];
    private MeshLighting _lighting = new();
    private ShaderProgram? _shader;
    private uint _buffer;

    /// <summary>Sends the copies of all the frame's batches in one piece.</summary>
    public void Upload(DrawList list)
    {
        _instances.Clear();
        _firstInstance.Clear();
        foreach (var batch in list.Batches)
            Append(batch);
        foreach (var command in list.Overlay.Commands)
            Append(command.Model);
        Gl.Refill(ref _buffer, _instances);
    }

    /// <summary>Call it again after the lighting has changed, or something else has been drawn.</summary>
    public void Begin(MeshLighting lighting)
    {
        (_lighting, _shader) = (lighting, null);

        // The engine's left-handed world has its front faces clockwise, which OpenGL takes for back faces.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(0);
    }

    public void Draw(MeshBatch batch, MeshVariant variant)
    {
        var isShadow = variant is MeshVariant.FlatShadow or MeshVariant.DepthOnly;
        var textured = isShadow ? null : batch.Textured;
        Use(variant | (textured == null ? 0 : MeshVariant.Textured));
        if (textured != null)
        {
            cache.BindTexture(textured.Texture!, repeats: true);
            _shader!.Set("textureFrame", new Vector4(textured.TextureSize, textured.TextureOffset.X, textured.TextureOffset.Y));
        }

        cache.BindMesh(batch.Mesh);
        Rlgl.EnableVertexBuffer(_buffer);
        Gl.Attributes(4, sizeof(MeshInstance), _firstInstance[batch] * sizeof(MeshInstance), true,
            (4, Gl.Float), (4, Gl.Float), (4, Gl.Float), (4, Gl.Byte), (4, Gl.Byte), (4, Gl.Byte), (4, Gl.Byte), (1, Gl.Float));
        var indices = isShadow ? batch.Mesh.ShadowIndexCount : batch.Mesh.Indices.Length;
        Rlgl.DrawVertexArrayElementsInstanced(0, indices, null, batch.Instances.Count);
        stats.Count(indices / 3 * batch.Instances.Count);
    }

    public static void BlendAs(Blend blend)
    {
        if (blend == Blend.Opaque)
            Rlgl.DisableColorBlend();
        else
            Gl.Blend(Gl.SourceAlpha, blend == Blend.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
    }

    private static ShaderProgram Compile(MeshVariant variant) =>
        new("mesh", [.. _variantNames.Where((_, bit) => ((int)variant >> bit & 1) != 0)]);

    private void Append(MeshBatch? batch)
    {
        if (batch == null)
            return;
        _firstInstance[batch] = _instances.Count;
        _instances.AddRange(batch.Instances);
    }

    private void Use(MeshVariant variant)
    {
        var shader = _shaders[(int)variant] ??= Compile(variant);
        if (shader == _shader)
            return;
        (_shader = shader).Use();
        _lighting.SendTo(shader);
    }
}
