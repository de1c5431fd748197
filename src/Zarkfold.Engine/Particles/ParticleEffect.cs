namespace Zarkfold.Engine;

/// <summary>A value drawn evenly between two ends; a single number converts to a range of one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw() => Rng.Cosmetic.Range(Min, Max);
}

/// <summary>What a <see cref="ParticleSystem"/> emits. It never changes, so one can serve any number of systems.</summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle is a copy of this mesh, of about unit size, whose tinted shapes take the particle's colour...</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>...or else this picture, facing the viewer.</summary>
    public Sprite? Sprite { get; init; }

    public Blend Blend { get; init; }
    public bool Unlit { get; init; }

    /// <summary>How long it emits.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    /// <summary>Particles emitted at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public int MaxParticles { get; init; } = 200;
    public Between Lifetime { get; init; } = 1f;
    public Between Speed { get; init; } = 0f;
    public Between Size { get; init; } = 0.2f;

    /// <summary>Degrees a second, in either direction. With a spin, particles also start at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Particles start anywhere in a box of this size.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which they stray from the direction; 180 is all around.</summary>
    public float Spread { get; init; } = 180f;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>A world height at which particles bounce.</summary>
    public float? Floor { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Gradient ColorOverLife { get; init; } = Gradient.White;
    public Curve SizeOverLife { get; init; } = Curve.Through(1, 1, 0.8f, 0);

    /// <summary>Whether particles move along with the system's object, or stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Whether sizes, speeds and gravity grow with the object's vertical scale. Local particles always do.</summary>
    public bool Scales { get; init; } = true;
}
