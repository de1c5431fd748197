namespace Zarkfold.Playtest;

/// <summary>
/// A person's hand on the finger. It acts on what was seen a reaction ago, its aim follows where the eye wants it with a
/// lag, and it moves no faster than a hand moves a mouse. Places are in screen units. Given a random source, it is one hand
/// of many: its reaction is drawn from it, and it shakes a little about each place that the eye gives it.
/// </summary>
internal sealed class Hand(Vector2 aim, Rng? random = null)
{
    public const float ReactionSeconds = 0.25f;

    /// <summary>How far, either way, the reaction of one of many hands lies from <see cref="ReactionSeconds"/>.</summary>
    public const float ReactionSpread = 0.05f;

    /// <summary>How far, in screen units either way, one of many hands misses the place that the eye gives it.</summary>
    public const float Shake = 6f;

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

    private readonly Queue<(double At, Vector2 Goal)> _seen = new();
    private Vector2 _goal = aim;
    private Vector2 _aim = aim;

    public float Reaction { get; } =
        random?.Range(ReactionSeconds - ReactionSpread, ReactionSeconds + ReactionSpread) ?? ReactionSeconds;

    /// <summary>
    /// Tells the hand where the eye wants what it steers now, and returns how far the finger moves in a frame of the given
    /// length. The finger moves <paramref name="fingerPerUnit"/> times as far as what it steers.
    /// </summary>
    public Vector2 Move(double now, Vector2 wanted, Vector2 steered, float seconds, float fingerPerUnit = 1f)
    {
        _seen.Enqueue((now, wanted));
        while (_seen.TryPeek(out var seen) && seen.At <= now - Reaction + seconds / 2)
        {
            _goal = _seen.Dequeue().Goal;
            if (random != null)
                _goal += new Vector2(random.Range(-Shake, Shake), random.Range(-Shake, Shake));
        }
        _aim += (_goal - _aim) * (1f - MathF.Exp(-seconds / AimLagSeconds));
        var way = (_aim - steered) * fingerPerUnit;
        var reach = WidthsPerSecond * Screen.Width * seconds;
        return way.Length() > reach ? Vector2.Normalize(way) * reach : way;
    }
}
