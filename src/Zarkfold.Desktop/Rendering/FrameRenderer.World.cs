using Color = Zarkfold.Engine.Color;

namespace Zarkfold.Desktop.Rendering;

internal sealed partial class FrameRenderer
{
    private const float ShadowStrength = 0.3f;
    private const int SkyBands = 24;

    private readonly MeshLighting _world = new();

    private void DrawOpaque(DrawList list)
    {
        Light(list.View);
        if (_shadowMap != null)
            _world.LightProjection = _shadowMap.Render(list, _meshes);
        UseGameArea();
        Gl.Depth(tests: true, writes: true);
        MeshPass.BlendAs(Blend.Opaque);
        _meshes.Begin(_world);
        foreach (var batch in list.Batches)
        {
            if (batch.Blend == Blend.Opaque)
                _meshes.Draw(batch, _shadowMap == null ? MeshVariant.Plain : MeshVariant.ShadowMap);
        }
        if (_shadowMap != null)
            return;

        Gl.Depth(tests: true, writes: false);
        Gl.Blend(Gl.TargetAlpha, Gl.OneMinusTargetAlpha, targetAlpha: Gl.Zero);
        foreach (var batch in list.Batches)
        {
            if (batch.CastsShadow)
                _meshes.Draw(batch, MeshVariant.FlatShadow);
        }
    }

    /// <summary>It comes after the opaque meshes, so that only the pixels they left are filled.</summary>
    private void DrawSky(View view)
    {
        _background.Clear();
        for (var band = 0; band < SkyBands; band++)
        {
            var (bottom, top) = (band / (float)SkyBands, (band + 1f) / SkyBands);
            AddBand(2 * bottom - 1, 2 * top - 1, SkyAt(view, bottom), SkyAt(view, top));
        }
        Gl.Depth(tests: true, writes: false);
        _quads.DrawBackground(_background);
    }

    private static Color SkyAt(View view, float height)
    {
        var camera = view.Camera!;
        if (camera.ClearMode == ClearMode.SolidColor)
            return camera.BackgroundColor;
        var rise = camera.ScreenToRay(new Vector2(0.5f, height) * Screen.Size).Direction.Y;
        return Color.Lerp(view.Settings.Skybox.Horizon, view.Settings.Skybox.Top, Ease.OutQuad.Evaluate(rise / 0.3f));
    }

    private void DrawBlended(DrawList list)
    {
        Gl.Depth(tests: true, writes: false);
        _meshes.Begin(_world);
        foreach (var batch in list.Batches)
        {
            if (batch.Blend == Blend.Opaque)
                continue;
            MeshPass.BlendAs(batch.Blend);
            _meshes.Draw(batch, MeshVariant.Blended);
        }
    }

    private void DrawWorldQuads(QuadPainter painter, bool hidden)
    {
        if (painter.Commands.Count == 0)
            return;
        Gl.Depth(tests: hidden, writes: false);
        _quads.Upload(painter.Vertices);
        foreach (var command in painter.Commands)
            _quads.Draw(command, _world.ViewProjection);
    }

    private void Light(View view)
    {
        const float log2E = 1.4427f;
        var settings = view.Settings;
        var density = settings.Fog && view.Camera?.ClearMode == ClearMode.Skybox ? settings.FogDensity : 0f;
        (_world.ViewProjection, _world.Eye) = (view.ViewProjection * Gl.DepthRange, view.Position);
        (_world.LightDirection, _world.LightColor) = (view.LightDirection, view.LightColor);
        (_world.Ambient, _world.Rim, _world.FogColor) = (settings.Ambient, settings.Rim, settings.FogColor.Rgb);
        _world.ShadowColor = new Vector4(settings.ShadowColor.Rgb, ShadowStrength);
        _world.FogGrowth = settings.FogMode switch
        {
            FogMode.Linear => new Vector3(density, 0, 0),
            FogMode.Exponential => new Vector3(0, density * log2E, 0),
            _ => new Vector3(0, 0, density * density * log2E),
        };
    }
}
