namespace Zarkfold.Engine;

/// <summary>A list in order of joining that members can join and leave in constant time, also while it is being run.</summary>
internal sealed class SlotList<T> where T : class
{
    // The members are kept apart from their slots, so that a run reads each member without a detour through its slot.
    private T?[] _members = new T?[16];
    private Slot?[] _slots = new Slot?[16];
    private int _count;
    private int _holes;
    private int _runs;

    public SlotList() => ProcessState.OnReset(() =>
    {
        foreach (var slot in _slots.AsSpan(0, _count))
            slot?.Index = -1;
        Array.Clear(_members, 0, _count);
        Array.Clear(_slots, 0, _count);
        _count = _holes = _runs = 0;
    });

    /// <summary>Counts holes too: the indexer gives null for them.</summary>
    public int Capacity => _count;

    public T? this[int index] => (uint)index < (uint)_count ? _members[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public Slot SlotFor(T member) => new(this, member);

    /// <summary>Members that join meanwhile wait for the next run. A member that throws is logged.</summary>
    public void Run(Action<T> action)
    {
        _runs++;
        for (int i = 0, count = _count; i < count; i++)
        {
            if (_members[i] is { } member)
                Log.Guard(member, action);
        }
        _runs--;
        CloseHoles();
    }

    public void CloseHoles()
    {
        if (_runs > 0 || _holes * 4 <= _count)
            return;
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_slots[i] is not { } slot)
                continue;
            (_slots[kept], _members[kept]) = (slot, _members[i]);
            slot.Index = kept++;
        }
        Array.Clear(_members, kept, _count - kept);
        Array.Clear(_slots, kept, _count - kept);
        (_count, _holes) = (kept, 0);
    }

    private void Add(Slot slot)
    {
        if (_count == _members.Length)
        {
            Array.Resize(ref _members, _count * 2);
            Array.Resize(ref _slots, _count * 2);
        }
        slot.Index = _count;
        (_members[_count], _slots[_count]) = (slot.Member, slot);
        _count++;
    }

    public sealed class Slot(SlotList<T> list, T member)
    {
        public T Member { get; } = member;
        public int Index { get; set; } = -1;
        public bool IsJoined => Index >= 0;

        public void Join()
        {
            if (!IsJoined)
                list.Add(this);
        }

        public void Leave()
        {
            if (!IsJoined)
                return;
            (list._members[Index], list._slots[Index]) = (null, null);
            list._holes++;
            Index = -1;
        }
    }
}
