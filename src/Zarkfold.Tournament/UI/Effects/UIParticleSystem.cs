/*
 * Emits pictures from a fixed ring of images that Init creates. Play starts CoPlay, which turns
 * elapsed time into owed particles and starts a CoParticleFly routine for each idle image it
 * meets. That routine moves, turns, scales and colours its image, then deactivates it, which marks
 * the slot as idle again. IsPlaying is the signal between Stop and CoPlay, read once a frame.
 */
using System.Collections;
using static Lumora.Tourney.UI.Shortcuts;

namespace Lumora.Tourney.UI;

/// <summary>Throws coins from its place in the interface. They are pooled images, all made at creation.</summary>
public sealed class UIParticleSystem : Component
{
    private Image[] _particlePool = [];
    private int _particlePoolPointer;

    public Sprite? Particle { get; set; }
    public float Duration { get; init; } = 5f;
    public bool Looping { get; init; } = true;
    public bool PlayOnAwake { get; init; } = true;
    public float EmissionsPerSecond { get; init; } = 10f;
    public Vector2 EmissionDirection { get; init; } = Vector2.UnitY;

    /// <summary>The whole spread, in degrees.</summary>
    public float EmissionAngle { get; init; } = 90f;
    public float Size { get; init; } = 1f;

    /// <summary>In degrees a second.</summary>
    public float Rotation { get; init; }
    public float Lifetime { get; init; } = 5f;
    public float Speed { get; init; } = 5f;
    public float Gravity { get; init; } = -9.81f;
    public Gradient ColorOverLifetime { get; init; } = Gradient.White;
    public Curve SizeOverLifetime { get; init; } = Curve.One;
    public Curve SpeedOverLifetime { get; init; } = Curve.One;
    public bool AddForceTowards { get; init; }
    public Vector3 forceDirection { get; init; }
    public float Force { get; init; }

    /// <summary>The age from which the force acts.</summary>
    public float timeToApply { get; init; }

    public bool IsPlaying { get; private set; }
    public float Playtime { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        StartRoutine(CoPlay());
    }

    /// <summary>Particles in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnCreated()
    {
        // CoinPicture, when there is one, wins over the configured picture. This must come before
        // Init, which gives Particle to the images.
        Particle = CoinPicture ?? Particle;
        Init();
        if (PlayOnAwake)
            Play();
    }

    private void Init()
    {
        // Room for the particles alive at one time, plus a tenth and one: 5 seconds at 10 a second
        // gives 56. The added one also keeps the modulo in CoPlay from meeting a length of 0.
        _particlePool = new Image[(int)(Lifetime * EmissionsPerSecond * 1.1f + 1)];
        for (var slot = 0; slot < _particlePool.Length; slot++)
        {
            _particlePool[slot] = SceneObject.CreateRect("Particle", Transform).Object.Add(new Image { Sprite = Particle });
            _particlePool[slot].SetActive(false);
        }
    }

    private IEnumerator CoPlay()
    {
        Playtime = 0f;
        for (var owed = 0f; IsPlaying && (Playtime < Duration || Looping);)
        {
            Playtime += Time.Delta;
            // Fractions carry over between frames: at 10 a second a frame of 0.25 seconds brings
            // owed from 0 to 2.5, which emits two and keeps 0.5.
            for (owed += Time.Delta * EmissionsPerSecond; owed > 1f; owed--)
            {
                _particlePoolPointer = (_particlePoolPointer + 1) % _particlePool.Length;
                // The ring is read from its end, so pointer 1 means the last slot but one. When
                // that image is still in flight, this particle is dropped, not delayed.
                if (_particlePool[^(_particlePoolPointer + 1)] is { Object.IsActive: false } idle)
                    StartRoutine(CoParticleFly(idle));
            }
            yield return null;
        }
        IsPlaying = false;
    }

    private IEnumerator CoParticleFly(Image particle)
    {
        var (body, stray) = (particle.Rect, Rng.Cosmetic.Range(-EmissionAngle / 2, EmissionAngle / 2));
        var direction = Quaternion.Euler(0, 0, stray).Rotate(new Vector3(EmissionDirection, 0)).Normalized;
        (particle.Sprite, body.LocalPosition) = (Particle, Vector3.Zero);
        particle.SetActive(true);
        for (var age = 0f; age < Lifetime;)
        {
            age += Time.Delta;
            var share = age / Lifetime;
            // Velocity is worked out afresh each frame from the age, not accumulated. Default
            // gravity therefore adds -19.62 upwards at age 2, while the force below adds a
            // constant velocity.
            var velocity = Vector3.Up * Gravity * age + direction * SpeedOverLifetime.Evaluate(share) * Speed;
            if (AddForceTowards && age >= timeToApply)
                velocity += forceDirection * Force;
            body.SetLocalPose(body.LocalPosition + velocity * Time.Delta, Quaternion.Euler(0, 0, Rotation * age),
                new Vector3(SizeOverLifetime.Evaluate(share) * Size));
            particle.Color = ColorOverLifetime.Evaluate(share);
            yield return null;
        }
        particle.SetActive(false);
    }
}
