using System.Runtime.CompilerServices;

namespace Zarkfold.Engine;

/// <summary>
/// A list in order of joining that members can join and leave in constant time, also while it is being run. A member can
/// sleep until a time on one of the clocks that a run is given, and the run passes it by without reading it.
/// </summary>
internal sealed class SlotList<T> where T : class
{
    /// <summary>How many places ahead a run asks for the member that it will come to.</summary>
    private const int RunAhead = 8;

    // The members and their alarms are kept apart from their slots, so that a run reads each member without a detour through
    // its slot, and passes a sleeper by without reading the member at all.
    private T?[] _members = new T?[16];
    private Slot?[] _slots = new Slot?[16];
    private Alarm[] _alarms = new Alarm[16];
    private int _count;
    private int _holes;
    private int _runs;
    private Peak _peak;

    public SlotList()
    {
        ProcessState.OnReset(() =>
        {
            foreach (var slot in _slots.AsSpan(0, _count))
                slot?.Index = -1;
            Array.Clear(_members, 0, _count);
            Array.Clear(_slots, 0, _count);
            _count = _holes = _runs = 0;
            _peak = default;
        });
        SpareCapacity.OnTrim(Trim, Regain);
    }

    private static Alarm Awake => new(double.NegativeInfinity, 0);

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
            if (i + RunAhead < count)
                Prefetch.Object(_members[i + RunAhead], Prefetch.MemberLines);
            if (_members[i] is { } member)
                Log.Guard(member, action);
        }
        _runs--;
        CloseHoles();
    }

    /// <summary>As <see cref="Run(Action{T})"/>, but passes by the members whose alarms the given clocks have not reached.</summary>
    public void Run(Action<T> action, ReadOnlySpan<double> clocks)
    {
        _runs++;
        for (int i = 0, count = _count; i < count; i++)
        {
            var alarm = _alarms[i];
            if (alarm.At <= clocks[alarm.Clock] && _members[i] is { } member)
                Log.Guard(member, action);
        }
        _runs--;
        CloseHoles();
    }

    /// <summary>Members keep their order; each slot that moves is told its new place.</summary>
    public void CloseHoles()
    {
        if (_runs > 0 || _holes * 4 <= _count)
            return;
        // There is a hole, since leaving is the only way to make one and it is counted.
        _count = Compaction.Close(_slots, _members, _alarms, _count, Slot.IndexPart);
        _holes = 0;
    }

    /// <summary>Closes every hole and gives back the room beyond the members. Not during a run.</summary>
    internal void Trim()
    {
        if (_runs > 0)
            return;
        Compaction.CloseAndFit(ref _slots, ref _members, ref _alarms, ref _count, ref _holes, ref _peak, Slot.IndexPart);
    }

    /// <summary>Takes back the room of the most members before the last trim.</summary>
    internal void Regain(bool play) => SpareCapacity.Grow(ref _members, ref _slots, ref _alarms, _peak.Want(play));

    /// <summary>The length of the tables, room to grow included.</summary>
    internal int Room => _members.Length;

    private void Add(Slot slot)
    {
        if (_count == _members.Length)
        {
            Array.Resize(ref _members, _count * 2);
            Array.Resize(ref _slots, _count * 2);
            Array.Resize(ref _alarms, _count * 2);
        }
        slot.Index = _count;
        (_members[_count], _slots[_count], _alarms[_count]) = (slot.Member, slot, Awake);
        _peak.Note(++_count);
    }

    public sealed class Slot(SlotList<T> list, T member) : IPlaced
    {
        private int _index = -1;

        static Slot()
        {
            var slot = (Slot)RuntimeHelpers.GetUninitializedObject(typeof(Slot));
            IndexPart = Prefetch.Field(slot, ref slot._index);
        }

        /// <summary>What a compaction writes of a slot.</summary>
        internal static Prefetch.Bytes IndexPart { get; }

        public T Member { get; } = member;
        public int Index { get => _index; set => _index = value; }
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

        /// <summary>Until the clock with that number reaches the time, runs that are given clocks pass the member by.</summary>
        public void SleepUntil(double time, int clock)
        {
            if (IsJoined)
                list._alarms[Index] = new Alarm(time, clock);
        }

        public void Wake()
        {
            if (IsJoined)
                list._alarms[Index] = Awake;
        }

        int IPlaced.Place { set => Index = value; }
    }

    private readonly record struct Alarm(double At, int Clock);
}
