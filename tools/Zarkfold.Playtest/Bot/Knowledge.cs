namespace Zarkfold.Playtest;

/// <summary>
/// What a person has worked out by watching the road, kept from one try and one level to the next: how fast the gang
/// runs and its bullets fly, how fast each kind of obstacle loses the number on it while it is shot, and how long a
/// swelling TNT tower still stands; and from the fights, how far the turret's aim moves for a drag of the finger.
/// </summary>
internal sealed class Knowledge
{
    /// <summary>How far the aim is guessed to move for a screen unit of drag, before anything was seen.</summary>
    public const float GuessedAimPerFinger = 1f;

    private readonly Dictionary<Type, Rate> _damage = [];
    private readonly Dictionary<bool, float> _aimPerFinger = [];

    /// <summary>Road units a second; the guess is a moment's watching.</summary>
    public Rate RunningSpeed { get; } = new(4f, 0.2f);

    public Rate BulletSpeed { get; } = new(15f, 0.2f);

    /// <summary>Seconds; none is known before one has been seen to blow up.</summary>
    public float Fuse { get; private set; }

    /// <summary>Of the number on an obstacle of that kind, a second for each gun on it.</summary>
    public Rate DamageTo(Type kind) => _damage.TryGetValue(kind, out var rate) ? rate : _damage[kind] = new Rate(3f, 1f);

    public void SawFuse(float seconds) => Fuse = MathF.Max(Fuse, seconds);

    /// <summary>Screen units that the turret's aim moves for a screen unit of drag, in the rush or at the boss.</summary>
    public float AimPerFinger(bool rush) => _aimPerFinger.GetValueOrDefault(rush, GuessedAimPerFinger);

    public void SawAimPerFinger(bool rush, float value) => _aimPerFinger[rush] = value;
}

/// <summary>
/// An amount a second worked out from what was watched: all that was seen to pass over all the time it took. Until then
/// a guess holds, which counts as <paramref name="guessSeconds"/> of watching.
/// </summary>
internal sealed class Rate(float guess, float guessSeconds)
{
    private double _amount;
    private double _seconds;

    public float Value => (float)((_amount + guess * guessSeconds) / (_seconds + guessSeconds));

    /// <summary>The time watched.</summary>
    public float Seconds => (float)_seconds;

    public void Watch(float amount, float seconds)
    {
        if (seconds <= 0 || !float.IsFinite(amount))
            return;
        (_amount, _seconds) = (_amount + amount, _seconds + seconds);
    }
}
