using Raylib_cs;

namespace Zarkfold.Desktop.Rendering;

/// <summary>Draws runs of flat quads.</summary>
internal sealed unsafe class QuadPass
{
    private const int MaxQuads = (ushort.MaxValue + 1) / 4;

    /// <summary>By <see cref="QuadKind"/>.</summary>
    private readonly ShaderProgram[] _shaders =
        [new("quad"), new("quad", "PICTURE"), new("quad", "SHAPE"), new("quad", "SHAPE", "PICTURE"), new("quad", "LETTERS")];

    private readonly ShaderProgram _skyShader = new("quad", "SKY");
    private readonly GpuCache _cache;
    private readonly FrameStats _stats;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;

    public QuadPass(GpuCache cache, FrameStats stats)
    {
        (_cache, _stats) = (cache, stats);
        int[] corners = [0, 1, 2, 0, 2, 3];
        Rlgl.EnableVertexArray(_array);
        fixed (ushort* indices = Enumerable.Range(0, MaxQuads * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6])).ToArray())
            Rlgl.LoadVertexBufferElement(indices, MaxQuads * 6 * sizeof(ushort), false);
    }

    public void Upload(List<QuadVertex> vertices)
    {
        Rlgl.EnableVertexArray(_array);
        Gl.Refill(ref _buffer, vertices);
        Gl.Attributes(0, sizeof(QuadVertex), 0, false, (3, Gl.Float), (4, Gl.Byte), (2, Gl.Float), (2, Gl.Float), (4, Gl.Float), (2, Gl.Float));
    }

    public void Draw(in QuadCommand command, in Matrix4x4 viewProjection)
    {
        if (command.Texture != null)
            _cache.BindTexture(command.Texture);
        Gl.Blend(Gl.One, command.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
        Draw(_shaders[(int)command.Kind], command.FirstQuad, command.QuadCount, viewProjection);
    }

    /// <summary>Draws opaque quads that are given in clip space.</summary>
    public void DrawBackground(List<QuadVertex> vertices)
    {
        Upload(vertices);
        Rlgl.DisableColorBlend();
        Draw(_skyShader, 0, vertices.Count / 4, Matrix4x4.Identity);
    }

    private void Draw(ShaderProgram shader, int first, int count, in Matrix4x4 viewProjection)
    {
        count = Math.Clamp(MaxQuads - first, 0, count);
        shader.Use();
        shader.Set("viewProjection", viewProjection);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(first * 6, count * 6, null);
        _stats.Count(count * 2);
    }
}
