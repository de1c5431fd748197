namespace Zarkfold.Engine;

/// <summary>
/// Work that makes ahead of need what a coming screen would otherwise make as it is first drawn, such as its pictures. A host
/// that draws runs it on the main thread in the time that its frames leave over; one that does not never needs it.
/// </summary>
public static class SpareTime
{
    private static readonly Queue<Action> _work = new();

    static SpareTime() => ProcessState.OnReset(_work.Clear);

    public static void Enqueue(Action work) => _work.Enqueue(work);

    /// <summary>Runs one piece; false when there is none left. A piece that fails is logged, as it would fail again when needed.</summary>
    public static bool RunOne()
    {
        if (!_work.TryDequeue(out var work))
            return false;
        using var scope = MainLoop.Enter();
        Log.Guard(work);
        return true;
    }
}
