namespace Zarkfold.Game.Art;

/// <summary>
/// How what kills answers a death, so that the cause is plain: a solid thing blinks, shakes and throws sparks where it was
/// touched, and lava flares up.
/// </summary>
public static class DeathCauseArt
{
    private const float BlinkSeconds = 0.1f;
    private const float ShakeSeconds = 0.4f;
    private const float ShakeWidth = 0.16f;
    private const int ShakeSwings = 4;

    private static readonly ParticleEffect _sparks = Effects.Sparks with
    {
        Burst = 28,
        Speed = (5f, 12f),
        Size = (0.4f, 0.75f),
        Lifetime = (0.3f, 0.55f),
        Gravity = 14,
    };

    private static readonly ParticleEffect _bang = Effects.Flash with { Size = 4.5f, Lifetime = 0.28f, Colors = [Color.White] };

    private static readonly ParticleEffect _flare = BlastArt.Fire with
    {
        Burst = 26,
        Area = new Vector3(0.9f, 0.1f, 0.9f),
        Spread = 28,
        Speed = (4f, 10f),
        Size = (0.8f, 1.6f),
        Lifetime = (0.35f, 0.7f),
        Drag = 3,
        Gravity = -3,
    };

    private static readonly ParticleEffect _embers = Effects.Sparks with
    {
        Burst = 30,
        Spread = 40,
        Speed = (6f, 14f),
        Size = (0.2f, 0.4f),
        Lifetime = (0.5f, 0.95f),
        Gravity = 11,
        Colors = [0xFFE45C, 0xFF9A1F, 0xFF5E00],
    };

    private static readonly ParticleEffect _glare = Effects.Flash with { Size = 7f, Lifetime = 0.5f, Colors = [0xFF8A2A] };

    /// <summary>
    /// For anything with mesh parts: towers, walls, barrels, coin boxes and the hammer. A thing whose colours are its own
    /// play (the tutorial target) shakes without blinking, since a blink would undo them.
    /// </summary>
    public static DeadlyTouch Solid(SceneObject target, bool blinks = true)
    {
        var touch = target.Add(new DeadlyTouch());
        touch.Touched += at =>
        {
            var parts = target.GetAllInChildren<ObstacleMeshEntity>();
            if (blinks)
                Blink(target, parts, times: 2);
            foreach (var part in parts)
                Shake(part.Transform);
            Burst(target, "Struck", at, _sparks, _bang);
        };
        return touch;
    }

    /// <summary>For the deadly parts of a pit, which swallow whoever falls in. The parts stretch, so the pit holds the flare.</summary>
    public static DeadlyTouch Lava(SceneObject part, SceneObject pit)
    {
        var touch = part.Add(new DeadlyTouch { Swallows = true });
        touch.Touched += at => Burst(pit, "Flare", at.WithY(0.1f), _flare, _embers, _glare);
        return touch;
    }

    /// <summary>White and back, in real time so that a slow clock does not hold it.</summary>
    private static void Blink(SceneObject target, List<ObstacleMeshEntity> parts, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Tween.Delay(2 * i * BlinkSeconds, () => parts.ForEach(part => part.EnableFlashing())).For(target);
            Tween.Delay((2 * i + 1) * BlinkSeconds, () => parts.ForEach(part => part.DisableFlashing())).For(target);
        }
    }

    /// <summary>A shake under way is ended at its rest first, so that shakes one on another do not walk the part away.</summary>
    private static void Shake(Transform part)
    {
        Tweens.Kill(part, complete: true);
        Tween.From(() => part.LocalPosition,
            (rest, t) => part.LocalPosition = rest + Vector3.Right * ShakeWidth * MathF.Sin(t * MathF.PI * ShakeSwings) * (1 - t),
            ShakeSeconds)
            .WithEase(Ease.Linear).InRealTime().For(part);
    }

    /// <summary>The effects are made at the first death on the thing, and moved to each later one.</summary>
    private static void Burst(SceneObject target, string name, Vector3 at, params ParticleEffect[] effects)
    {
        var holder = target.Transform.Find(name)?.Object ?? Make();
        holder.Transform.Position = at;
        foreach (var effect in holder.GetAllInChildren<ParticleSystem>())
            effect.Play();

        SceneObject Make()
        {
            var made = target.CreateChild(name);
            foreach (var (i, effect) in effects.Index())
                made.AddEffect($"Effect{i}", effect);
            return made;
        }
    }
}
