namespace Zarkfold.Engine;

/// <summary>
/// The one place from which all process-wide state is reset, so that two games can run one after the other.
/// A type with static state registers its reset from its static constructor.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> _resets = [];

    public static void OnReset(Action reset)
    {
        lock (_resets)
            _resets.Add(reset);
    }

    public static void Reset()
    {
        Action[] resets;
        lock (_resets)
            resets = [.. _resets];
        foreach (var reset in resets)
            reset();
    }
}
