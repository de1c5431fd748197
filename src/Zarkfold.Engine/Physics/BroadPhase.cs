namespace Zarkfold.Engine;

/// <summary>
/// Finds the colliders that may touch. Layers that do not meet, and colliders without a body among themselves, cost
/// nothing.
/// </summary>
internal static class BroadPhase
{
    private static readonly ColliderGroup?[] _groups = new ColliderGroup?[Layers.Count * 2];
    private static readonly List<(int Layer, bool HasBody, ColliderGroup Group)> _inUse = [];

    static BroadPhase()
    {
        ProcessState.OnReset(() =>
        {
            Array.Clear(_groups);
            _inUse.Clear();
        });
        SpareCapacity.OnTrim(
            () =>
            {
                foreach (var (_, _, group) in _inUse)
                    group.Trim();
            },
            play =>
            {
                foreach (var (_, _, group) in _inUse)
                    group.Regain(play);
            });
    }

    public static List<(int Layer, bool HasBody, ColliderGroup Group)> Groups => _inUse;

    public static ColliderGroup GroupFor(int layer, bool hasBody)
    {
        ref var group = ref _groups[layer * 2 + (hasBody ? 1 : 0)];
        if (group == null)
            _inUse.Add((layer, hasBody, group = new ColliderGroup()));
        return group;
    }

    public static void FindPairs()
    {
        foreach (var (_, _, group) in _inUse)
            group.Refresh(Physics.GroundHeight ?? float.NegativeInfinity);

        for (var i = 0; i < _inUse.Count; i++)
        {
            var a = _inUse[i];
            for (var j = i; j < _inUse.Count && a.Group.Count > 0; j++)
            {
                var b = _inUse[j];
                if (b.Group.Count == 0 || !(a.HasBody || b.HasBody) || !Physics.LayersMeet(a.Layer, b.Layer))
                    continue;
                // The index goes to the group that seldom changes, or else to the one that is cheaper to sort.
                var indexesA = !a.HasBody || (b.HasBody && a.Group.Count < b.Group.Count);
                var (indexed, seekers) = indexesA ? (a.Group, b.Group) : (b.Group, a.Group);
                indexed.FindPairs(seekers, Physics.LayersPush(a.Layer, b.Layer));
            }
        }
    }
}
