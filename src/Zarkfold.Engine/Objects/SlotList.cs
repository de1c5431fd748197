namespace Zarkfold.Engine;

/// <summary>A list in order of joining that members can join and leave in constant time, also while it is being run.</summary>
internal sealed class SlotList<T> where T : class
{
    private readonly List<Slot?> _slots = [];
    private int _holes;
    private int _runs;

    public SlotList() => ProcessState.OnReset(() =>
    {
        foreach (var slot in _slots)
            slot?.Index = -1;
        _slots.Clear();
        _holes = _runs = 0;
    });

    /// <summary>Counts holes too: the indexer gives null for them.</summary>
    public int Capacity => _slots.Count;

    public T? this[int index] => _slots[index]?.Member;

    public Slot SlotFor(T member) => new(this, member);

    /// <summary>Members that join meanwhile wait for the next run. A member that throws is logged.</summary>
    public void Run(Action<T> action)
    {
        _runs++;
        for (int i = 0, count = _slots.Count; i < count; i++)
        {
            if (_slots[i] is { } slot)
                Log.Guard(slot.Member, action);
        }
        _runs--;
        CloseHoles();
    }

    public void CloseHoles()
    {
        if (_runs > 0 || _holes * 4 <= _slots.Count)
            return;
        _slots.RemoveAll(static slot => slot == null);
        for (var i = 0; i < _slots.Count; i++)
            _slots[i]!.Index = i;
        _holes = 0;
    }

    public sealed class Slot(SlotList<T> list, T member)
    {
        public T Member { get; } = member;
        public int Index { get; set; } = -1;
        public bool IsJoined => Index >= 0;

        public void Join()
        {
            if (IsJoined)
                return;
            Index = list._slots.Count;
            list._slots.Add(this);
        }

        public void Leave()
        {
            if (!IsJoined)
                return;
            list._slots[Index] = null;
            list._holes++;
            Index = -1;
        }
    }
}
