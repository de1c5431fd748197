using Raylib_cs;

namespace Zarkfold.Desktop.Rendering;

/// <summary>The depth of the stretch of world before the camera, as the sun sees it.</summary>
internal sealed class ShadowMap
{
    private const int Side = 3072;
    private const float Reach = 52f;

    private readonly uint _frameBuffer = Rlgl.LoadFramebuffer();
    private readonly uint _depth = Rlgl.LoadTextureDepth(Side, Side, false);
    private readonly MeshLighting _sun = new();

    public ShadowMap() =>
        Rlgl.FramebufferAttach(_frameBuffer, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

    /// <summary>Leaves the map in texture slot 1 and returns the projection into it.</summary>
    public Matrix4x4 Render(DrawList list, MeshPass meshes)
    {
        var view = list.View;
        var towardsSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, view.LightDirection, Vector3.Forward);
        var middle = Vector3.Transform(view.Position.WithY(0) + view.Rotation.Rotate(Vector3.Forward).WithY(0).Normalized * Reach * 0.75f, towardsSun);

        // Moving by whole texels keeps the shadows' edges from crawling.
        const float texel = 2 * Reach / Side;
        _sun.ViewProjection = towardsSun * Matrix4x4.CreateTranslation(-Vector3.Round(middle / texel) * texel) *
                              Matrix4x4.CreateOrthographicLeftHanded(2 * Reach, 2 * Reach, -2 * Reach, 2 * Reach) * Gl.DepthRange;

        Rlgl.EnableFramebuffer(_frameBuffer);
        Rlgl.Viewport(0, 0, Side, Side);
        Gl.Depth(tests: true, writes: true);
        Rlgl.ClearScreenBuffers();
        meshes.Begin(_sun);
        foreach (var batch in list.Batches)
        {
            if (batch.CastsShadow)
                meshes.Draw(batch, MeshVariant.DepthOnly);
        }
        Rlgl.DisableFramebuffer();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(_depth);
        Rlgl.ActiveTextureSlot(0);
        return _sun.ViewProjection;
    }
}
