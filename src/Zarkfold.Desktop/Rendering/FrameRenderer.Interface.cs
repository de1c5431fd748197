using Raylib_cs;

namespace Zarkfold.Desktop.Rendering;

internal sealed partial class FrameRenderer
{
    /// <summary>Models with flat graphics between them get slices of the depth buffer of their own, each nearer than the last.</summary>
    private const int DepthSlices = 128;

    /// <summary>How far, in screen units, a model may reach before and behind its canvas.</summary>
    private const float ModelDepth = 1500f;

    private static readonly Matrix4x4 _screenToClip =
        Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly MeshLighting _studio = new()
    {
        Eye = new Vector3(Screen.Size / 2, -1e5f),
        LightDirection = ModelPicture.LightDirection,
        LightColor = new Vector3(1.04f),
        Ambient = new Vector3(1.08f),
        Rim = Vector3.One,
    };

    private void DrawInterface(QuadPainter painter)
    {
        UseGameArea();
        _quads.Upload(painter.Vertices);
        var (slice, followsModel) = (0, false);
        foreach (var command in painter.Commands)
        {
            if (command.Model != null && !followsModel)
                BeginModels(slice++);
            followsModel = command.Model != null;
            ClipTo(command.Clip);
            if (command.Model is { } model)
            {
                // An opaque model is blended too, so that it fades with its popup.
                Gl.Depth(tests: true, writes: model.Blend == Blend.Opaque);
                MeshPass.BlendAs(model.Blend == Blend.Opaque ? Blend.Transparent : model.Blend);
                _meshes.Draw(model, MeshVariant.Blended);
            }
            else
            {
                Gl.Depth(tests: false, writes: false);
                _quads.Draw(command, _screenToClip);
            }
        }
        Rlgl.DisableScissorTest();
    }

    private void BeginModels(int slice)
    {
        if (slice % DepthSlices == 0)
        {
            Rlgl.DisableScissorTest();
            Gl.Depth(tests: true, writes: true);
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        _studio.ViewProjection = _screenToClip with
        {
            M33 = 1f / (DepthSlices * ModelDepth),
            M43 = 1f - (2 * (slice % DepthSlices) + 1f) / DepthSlices,
        };
        _meshes.Begin(_studio);
    }

    private void ClipTo(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min / Screen.Size * _area.Size), Vector2.Round(clip.Max / Screen.Size * _area.Size));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)(_area.Min.X + min.X), (int)(_area.Min.Y + min.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
