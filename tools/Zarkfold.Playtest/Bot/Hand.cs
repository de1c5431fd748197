namespace Zarkfold.Playtest;

/// <summary>
/// A person's hand on the finger. It acts on what was seen a reaction ago, its aim follows where the eye wants it with a
/// lag, and it moves no faster than a hand moves a mouse. Places are in screen units. Given a random source, it is one hand
/// of many: its reaction is drawn from it, it misses each new place that the eye gives it by a little, and the finger
/// trembles about where the hand holds it, a new small way each frame.
/// </summary>
internal sealed class Hand
{
    public const float ReactionSeconds = 0.25f;

    /// <summary>How far, either way, the reaction of one of many hands lies from <see cref="ReactionSeconds"/>.</summary>
    public const float ReactionSpread = 0.05f;

    /// <summary>How far, in screen units either way, one of many hands misses a new place that the eye gives it.</summary>
    public const float Shake = 6f;

    /// <summary>
    /// How far, in screen units of the finger, the finger of one of many hands trembles about where the hand holds it: it
    /// is never still, but it does not wander off.
    /// </summary>
    public const float Tremor = 1.5f;

    /// <summary>
    /// A person thinks again about where to go or what to aim at every this many frames, on the road and in fights alike.
    /// </summary>
    public const int FramesPerThought = 6;

    /// <summary>
    /// Screen widths a second. A hand can throw a mouse across two widths a second, but one that must stop on a lane or a
    /// target, as a new player's does, moves at the lower end of what it can.
    /// </summary>
    public const float WidthsPerSecond = 1.5f;

    /// <summary>The time in which the aim closes most of the way (1 - 1/e) to where the eye wants it.</summary>
    public const float AimLagSeconds = 0.15f;

    private readonly Rng? _random;

    /// <summary>What the eye gave, in order, and when: a place to go to, or none for holding still.</summary>
    private readonly Queue<(double At, Vector2? Goal)> _seen = new();

    private Vector2? _lastGiven;
    private Vector2 _goal;
    private Vector2 _aim;

    /// <summary>A hand on the finger at <paramref name="aim"/>; given a random source, one of many, drawn from it.</summary>
    public Hand(Vector2 aim, Rng? random = null)
        : this(aim, random?.Range(ReactionSeconds - ReactionSpread, ReactionSeconds + ReactionSpread) ?? ReactionSeconds,
            random == null ? null : new Rng(random.Range(0, int.MaxValue)))
    {
    }

    private Hand(Vector2 aim, float reaction, Rng? random)
    {
        (Reaction, _random, _goal, _aim) = (reaction, random, aim, aim);
    }

    public float Reaction { get; }

    /// <summary>
    /// The same hand, with its reaction and its way of missing and trembling, taking the finger up again at
    /// <paramref name="aim"/>, having seen nothing yet of what it now steers.
    /// </summary>
    public Hand At(Vector2 aim) => new(aim, Reaction, _random);

    /// <summary>
    /// Tells the hand where the eye wants what it steers now, or that it wants it held where it is, and returns how far
    /// the finger moves in a frame of the given length. The finger moves <paramref name="fingerPerUnit"/> times as far as
    /// what it steers.
    /// </summary>
    public Vector2 Move(double now, Vector2? wanted, Vector2 steered, float seconds, float fingerPerUnit = 1f)
    {
        _seen.Enqueue((now, wanted));
        while (_seen.TryPeek(out var seen) && seen.At <= now - Reaction + seconds / 2)
        {
            var goal = _seen.Dequeue().Goal;
            if (goal is not { } place)
                _goal = _aim;
            else if (place != _lastGiven)
                _goal = place + Miss();
            _lastGiven = goal;
        }
        _aim += (_goal - _aim) * (1f - MathF.Exp(-seconds / AimLagSeconds));
        // The finger is brought to where the hand holds what it steers, off by this frame's tremor; so last frame's is
        // taken back with it.
        var way = (_aim - steered) * fingerPerUnit + Tremble();
        var reach = WidthsPerSecond * Screen.Width * seconds;
        return way.Length() > reach ? Vector2.Normalize(way) * reach : way;
    }

    private Vector2 Miss() => _random == null ? Vector2.Zero : new(_random.Range(-Shake, Shake), _random.Range(-Shake, Shake));

    /// <summary>A way within the tremor's reach, any way alike; none for a hand that is not one of many.</summary>
    private Vector2 Tremble()
    {
        if (_random == null)
            return Vector2.Zero;
        var (sin, cos) = MathF.SinCos(_random.Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * Tremor * MathF.Sqrt(_random.Value);
    }
}
