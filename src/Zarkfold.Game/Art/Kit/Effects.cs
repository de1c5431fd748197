/*
 * Defines basic particle effects and the small meshes that some of them throw; the others draw a
 * sprite from Glows. Twinkle loops at a steady rate, while the rest give a single burst.
 */
namespace Zarkfold.Game.Art;

/// <summary>The effects that others are varied from, with <c>with</c>.</summary>
public static class Effects
{
    /// <summary>
    /// The meshes must stay above the effects, because static fields are initialized in textual
    /// order and an effect would otherwise take a null mesh.
    /// </summary>
    public static readonly Mesh Chip = Mesh.Build(m => m.Tint().Box(default, Vector3.One));
    public static readonly Mesh Blob = Mesh.Build(m => m.Tint(0.88f, 1f).Ball(default, 0.5f, 6));
    public static readonly Mesh Shard = Mesh.Build(m => m.Tint().Ball(default, new Vector3(0.35f, 0.7f, 0.35f), 3, smooth: false));
    public static readonly Mesh Slip = Mesh.Build(m => m.Tint().Box(default, new Vector3(1f, 0.55f, 0.04f)));

    public static readonly ParticleEffect Debris = new()
    {
        Mesh = Chip,
        Burst = 16,
        Lifetime = (0.6f, 0.95f),
        Speed = (4f, 9f),
        Size = (0.18f, 0.42f),
        Spread = 65,
        Gravity = 22,
        Spin = 500,
        Floor = 0.1f,
    };

    /// <summary>
    /// Negative gravity lets the puffs drift upwards while drag slows them, and the size curve ends
    /// at 0 so that they do not vanish abruptly.
    /// </summary>
    public static readonly ParticleEffect Puff = new()
    {
        Mesh = Blob,
        Burst = 8,
        Lifetime = (0.35f, 0.6f),
        Speed = (1.5f, 4f),
        Size = (0.5f, 1f),
        Drag = 4,
        Gravity = -2,
        SizeOverLife = Curve.Through(0.4f, 1f, 0.8f, 0f),
    };

    /// <summary>
    /// Lives are so short that a spark covers at most about 8 * 0.22 = 1.76.
    /// </summary>
    public static readonly ParticleEffect Sparks = new()
    {
        Mesh = Shard,
        Unlit = true,
        Burst = 4,
        Lifetime = (0.12f, 0.22f),
        Speed = (4f, 8f),
        Size = (0.18f, 0.32f),
        Spin = 300,
        Colors = [0xFFF3A8, 0xFFC533, 0xFFFFFF],
    };

    /// <summary>
    /// Grows from 0.6 * 3 = 1.8 to 3, so it relies on the fading colour to disappear.
    /// </summary>
    public static readonly ParticleEffect Flash = new()
    {
        Sprite = Glows.Soft,
        Blend = Blend.Additive,
        Burst = 1,
        Lifetime = 0.2f,
        Size = 3f,
        Colors = [0xFFE9A8],
        SizeOverLife = Curve.Line(0.6f, 1f),
        ColorOverLife = Gradient.FadeOut,
    };

    /// <summary>
    /// At 6 a second and about 0.7 seconds each, some four are visible at once.
    /// </summary>
    public static readonly ParticleEffect Twinkle = new()
    {
        Sprite = Glows.Sparkle,
        Loops = true,
        Rate = 6,
        Lifetime = (0.5f, 0.9f),
        Size = (0.3f, 0.6f),
        Area = Vector3.One,
        IsLocal = true,
        Colors = [0xFFF6C4],
        SizeOverLife = Curve.Through(0, 1, 0),
    };

    public static readonly ParticleEffect Confetti = new()
    {
        Mesh = Slip,
        Unlit = true,
        Burst = 70,
        Lifetime = (1.6f, 2.6f),
        Speed = (7f, 15f),
        Size = (0.22f, 0.36f),
        Spread = 40,
        Gravity = 9,
        Drag = 1.8f,
        Spin = 600,
        Colors = [Theme.Red, Theme.Gold, Theme.Green, Theme.Blue, Theme.Pink, Color.White],
    };
}
