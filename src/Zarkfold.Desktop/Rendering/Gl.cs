using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zarkfold.Desktop.Rendering;

/// <summary>The few pieces of graphics state that the renderers share.</summary>
internal static unsafe class Gl
{
    public const int Byte = 0x1401, Float = 0x1406;
    public const int Zero = 0, One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303, TargetAlpha = 0x304, OneMinusTargetAlpha = 0x305;

    private const int Add = 0x8006;

    /// <summary>The engine's projections give depth from 0 to 1, and OpenGL wants it from -1.</summary>
    public static readonly Matrix4x4 DepthRange = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static void Blend(int source, int target, int targetAlpha = One)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(source, target, Zero, targetAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    public static void Depth(bool tests, bool writes)
    {
        if (tests)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (writes)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    /// <summary>Points consecutive attributes at consecutive fields of the bound buffer's records.</summary>
    public static void Attributes(uint first, int stride, int offset, bool perInstance, params ReadOnlySpan<(int Count, int Type)> fields)
    {
        foreach (var (count, type) in fields)
        {
            Rlgl.SetVertexAttribute(first, count, type, type == Byte, stride, offset);
            Rlgl.SetVertexAttributeDivisor(first, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(first++);
            offset += count * (type == Byte ? 1 : 4);
        }
    }

    /// <summary>Replaces a buffer with a new one, so that the driver need not wait for draws that still read the old.</summary>
    public static void Refill<T>(ref uint buffer, List<T> records) where T : unmanaged
    {
        Rlgl.UnloadVertexBuffer(buffer);
        fixed (T* data = CollectionsMarshal.AsSpan(records))
            buffer = Rlgl.LoadVertexBuffer(data, records.Count * sizeof(T), true);
    }
}
