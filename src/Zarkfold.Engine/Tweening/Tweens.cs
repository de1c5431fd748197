namespace Zarkfold.Engine;

/// <summary>The tweens that are playing. They are updated in the order in which they were made.</summary>
public static class Tweens
{
    internal const int GameClock = 0, RealClock = 1;

    internal static readonly SlotList<Tween> Playing = new();

    /// <summary>Game and real seconds that the tweens have been updated for, so that a waiting tween can sleep until its end.</summary>
    private static readonly double[] _clocks = new double[2];

    static Tweens() => ProcessState.OnReset(() =>
    {
        Array.Clear(_clocks);
        Updates = 0;
    });

    /// <summary>How many times the clocks have moved on.</summary>
    internal static int Updates { get; private set; }

    internal static double Clock(bool isRealTime) => _clocks[isRealTime ? RealClock : GameClock];

    public static bool Any(object idOrTarget) => Matching(idOrTarget).Count > 0;

    public static void Kill(object idOrTarget, bool complete = false) => Matching(idOrTarget).ForEach(tween => tween.Kill(complete));

    /// <summary>Tweens that the callbacks of completed ones start are killed too, without completing.</summary>
    public static void KillAll(bool complete = false)
    {
        Where(_ => true).ForEach(tween => tween.Kill(complete));
        if (complete)
            KillAll();
    }

    /// <summary>A snapshot of the playing tweens that pass a test.</summary>
    public static List<Tween> Where(Func<Tween, bool> test)
    {
        var found = new List<Tween>();
        for (var i = 0; i < Playing.Capacity; i++)
        {
            if (Playing[i] is { } tween && test(tween))
                found.Add(tween);
        }
        return found;
    }

    internal static void Update()
    {
        (_clocks[GameClock], _clocks[RealClock]) = (_clocks[GameClock] + Time.Delta, _clocks[RealClock] + Time.RealDelta);
        Updates++;
        Playing.Run(static tween => tween.Update(), _clocks);
    }

    private static List<Tween> Matching(object key) => Where(tween => key.Equals(tween.Id) || key.Equals(tween.Target));
}
