namespace Zarkfold.Engine;

/// <summary>A seeded generator whose sequence is the same on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed;

    static Rng() => ProcessState.OnReset(() =>
    {
        Game.Seed(1);
        Cosmetic.Seed(2);
    });

    /// <summary>For everything that decides how a game goes. Level building seeds it.</summary>
    public static Rng Game { get; } = new(1);

    /// <summary>For looks only, so that drawing or not drawing never changes a game.</summary>
    public static Rng Cosmetic { get; } = new(2);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            var radius = MathF.Sqrt(1f - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public void Seed(int value) => _state = (ulong)value;

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
