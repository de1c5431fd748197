namespace Lumora.Tourney.UI;

/// <summary>Draws the particles of the system on its object as flat pictures, which fade and clip with the interface.</summary>
public sealed class NewUISystem : Graphic
{
    private ParticleSystem? _system;

    public Texture? particleTexture { get; init; }

    /// <summary>When both are unset, the effect's own picture serves.</summary>
    public Sprite? particleSprite { get; init; }
    public TextureSheet? Sheet { get; init; }

    public Texture? MainTexture => particleTexture ?? (particleSprite ?? _system?.Effect.Sprite)?.Texture;

    /// <summary>Takes the drawing over from the particle system; false when there is none.</summary>
    public bool Initialize()
    {
        _system = Get<ParticleSystem>();
        if (_system == null)
            return false;
        (_system.IsDrawn, _system.InRealTime) = (false, true);
        return true;
    }

    protected override void OnCreated() => Enabled = Initialize();

    protected override void Paint(QuadPainter painter)
    {
        if (_system == null || MainTexture is not { } texture)
            return;
        foreach (ref var particle in _system.Particles)
        {
            var position = _system.Effect.IsLocal ? particle.Position : Transform.InverseTransformPoint(particle.Position);
            var square = Zarkfold.Engine.Rect.Around(position.XY, new Vector2(_system.SizeOf(particle)));
            painter.DrawPicture(
                texture, square, Color * _system.ColorOf(particle), Sheet?.FrameAt(particle.Age / particle.Lifetime),
                -particle.Angle);
        }
    }
}
