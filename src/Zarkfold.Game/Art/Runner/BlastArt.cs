/*
 * Registers the templates for obstacle debris and for two explosions, and builds a third explosion
 * for the object pool. All three explosions share the smoke and AddFlames; they differ in who
 * holds the smoke, which is the root itself when pooled and a child otherwise. Ring, Glint and
 * Fire are public because other art classes play them or derive their own effects from them, so a
 * change here reaches those too.
 */
using Vosk.ObjectPooling;

namespace Zarkfold.Game.Art;

/// <summary>Debris and explosions.</summary>
public static class BlastArt
{
    public const string DebrisPath = "Effects/ObstacleDebris";

    /// <summary>Made to be turned by -90 degrees about x, and destroyed by its user.</summary>
    public const string TntBlastPath = "Effects/TntBlast";

    public const string LinkedBlastPath = "Effects/LinkedBlast";

    public static readonly ParticleEffect Ring = Effects.Flash with
    {
        Sprite = Glows.Ring,
        Blend = Blend.Transparent,
        Lifetime = 0.35f,
        Size = 5f,
        Colors = [Color.White],
        SizeOverLife = Curve.Through(0.1f, 0.7f, 0.9f, 1f),
    };

    public static readonly ParticleEffect Glint =
        Effects.Flash with { Sprite = Glows.Sparkle, Size = 1.6f, Colors = [Color.White] };

    public static readonly ParticleEffect Fire = Effects.Puff with
    {
        Unlit = true,
        Burst = 16,
        Speed = (3f, 9f),
        Size = (0.9f, 1.7f),
        Lifetime = (0.3f, 0.55f),
        Drag = 5,
        Colors = [0xFFE45C, 0xFFB020, 0xFF6A1F],
    };

    private static readonly ParticleEffect _smoke = Effects.Puff with
    {
        Burst = 7,
        Speed = (2f, 5f),
        Size = (0.7f, 1.2f),
        Lifetime = (0.6f, 0.95f),
        Gravity = -6,
        Colors = [0xB9B2CF, 0xEDE8F5],
        SizeOverLife = Curve.Through(0f, 0.8f, 1f, 0.6f, 0f),
    };

    private static readonly ParticleEffect _debris =
        Effects.Debris with
        {
            Burst = 2,
            Duration = 0.04f,
            MaxParticles = 40,
            Size = (0.25f, 0.62f),
            Speed = (3f, 8f),
            Scales = false,
        };

    private static readonly ParticleEffect _dust =
        Effects.Puff with { Burst = 6, Area = new Vector3(1.5f, 0.6f, 1.2f), Size = (0.7f, 1.3f) };
    private static readonly ParticleEffect _embers =
        Effects.Sparks with { Burst = 14, Speed = (8f, 15f), Lifetime = (0.3f, 0.6f), Gravity = 14 };
    private static readonly ParticleEffect _flash = Effects.Flash with { Size = 7f };

    public static void Register()
    {
        Resources.RegisterTemplate(DebrisPath, root =>
        {
            // Unlike the explosions, neither the debris nor its dust is asked to play on enable,
            // so something has to start them.
            root.Add(new ParticleSystem(_debris));
            root.AddEffect("Dust", _dust, Vector3.Up * 0.5f);
            root.Add<ExplosionParticleEntity>();
        });
        Resources.RegisterTemplate(TntBlastPath, AddExplosion);
        Resources.RegisterTemplate(LinkedBlastPath, root =>
        {
            // The scale applies to the child's offset as well, so the blast sits 1.8 above the
            // root, not 1.
            root.Transform.LocalScale = new Vector3(1.8f);
            AddExplosion(root.CreateChild("Blast", Vector3.Up));
        });
    }

    /// <summary>
    /// Makes an effect for the object pool. Whatever is added under it must not outlast <paramref name="longest"/>.
    /// </summary>
    public static SceneObject OneShot(SceneObject root, ParticleEffect longest)
    {
        // Playing on enable lets the effect start again each time the pool hands the object out,
        // without a call to Play.
        root.Add(new ParticleSystem(longest) { PlayOnEnable = true });
        root.Add<PooledParticleObject>();
        return root;
    }

    /// <summary>
    /// The smoke is on the root because it lives up to 0.95 seconds, longer than the fire (0.55),
    /// the embers (0.6) and the ring (0.35). Lengthening one of those past the smoke would break
    /// the rule of OneShot.
    /// </summary>
    public static void BuildPooledExplosion(SceneObject root) => AddFlames(OneShot(root, _smoke));

    private static void AddExplosion(SceneObject root)
    {
        root.AddEffect("Smoke", _smoke, playOnEnable: true);
        AddFlames(root);
    }

    private static void AddFlames(SceneObject root)
    {
        root.AddEffect("Fire", Fire, playOnEnable: true);
        root.AddEffect("Embers", _embers, playOnEnable: true);
        root.AddEffect("Flash", _flash, playOnEnable: true);
        root.AddEffect("Ring", Ring, playOnEnable: true);
    }
}
