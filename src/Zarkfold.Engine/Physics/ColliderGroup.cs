namespace Zarkfold.Engine;

/// <summary>
/// The colliders of one layer that have, or that lack, a body. A group that is searched keeps an index sorted along z,
/// the axis on which levels are long.
/// </summary>
internal sealed class ColliderGroup
{
    private Entry[] _entries = new Entry[16];
    private int[] _sorted = [];
    private float[] _starts = [];

    /// <summary>For each place in the index, the greatest z that any entry up to it reaches.</summary>
    private float[] _reaches = [];

    private bool _isIndexed;
    private Peak _peak;

    public int Count { get; private set; }

    public ReadOnlySpan<Entry> Entries => _entries.AsSpan(0, Count);

    public void Add(Collider collider)
    {
        if (Count == _entries.Length)
            Array.Resize(ref _entries, Count * 2);
        collider.IndexInGroup = Count;
        _peak.Note(Count + 1);
        _entries[Count++] = new Entry
        {
            Collider = collider,
            Transform = collider.Transform,
            Body = collider.Body,
            Carrier = collider.Carrier,
            Version = Collider.NoVersion,
        };
    }

    public void Remove(Collider collider)
    {
        var last = _entries[collider.IndexInGroup] = _entries[--Count];
        last.Collider.IndexInGroup = collider.IndexInGroup;
        _entries[Count] = default;
        _isIndexed = false;
    }

    /// <summary>The length of the table, room to grow included.</summary>
    internal int Room => _entries.Length;

    /// <summary>Gives back the room beyond the entries; the index is made again at the next search.</summary>
    public void Trim()
    {
        _peak.CutTo(Count);
        var length = SpareCapacity.Fitting(Count);
        if (length < _entries.Length)
            Array.Resize(ref _entries, length);
        if (_sorted.Length > _entries.Length)
            (_sorted, _starts, _reaches, _isIndexed) = ([], [], [], false);
    }

    /// <summary>Takes back the room of the most entries before the last trim; the index follows at its next making.</summary>
    public void Regain(bool play)
    {
        var wanted = _peak.Want(play);
        if (wanted > 0 && SpareCapacity.Fitting(wanted) > _entries.Length)
            Array.Resize(ref _entries, SpareCapacity.Fitting(wanted));
    }

    public void MarkChanged(Collider collider) => _entries[collider.IndexInGroup].Version = Collider.NoVersion;

    /// <summary>Brings the bounds up to date, and lifts falling bodies whose colliders have sunk into the ground.</summary>
    public void Refresh(float ground)
    {
        // What an entry leads to lies all over the heap, so each turn asks for what an entry some places ahead will read: the
        // transform, the collider and the body's place, and for an entry nearer still the body's sweep, which lies at that place.
        const int ahead = 8, sweepAhead = 4;
        var entries = _entries.AsSpan(0, Count);
        for (var i = 0; i < entries.Length; i++)
        {
            if (i + ahead < entries.Length)
            {
                ref readonly var coming = ref entries[i + ahead];
                Prefetch.Part(coming.Transform, Transform.WorldPart);
                Prefetch.Object(coming.Collider, Prefetch.ColliderLines);
                Prefetch.Part(coming.Body, RigidBody.PlacePart);
            }
            if (i + sweepAhead < entries.Length)
                entries[i + sweepAhead].Body?.FetchSweep();
            ref var entry = ref entries[i];
            if (entry.Version == entry.Transform.Version)
                continue;
            var bounds = entry.Collider.ShapeOn(entry.Transform).Bounds;
            if (bounds.Min.Y < ground && entry.Body is { Falls: true } && !entry.Collider.IsTrigger)
            {
                entry.Body.Land(ground - bounds.Min.Y);
                bounds = entry.Collider.Bounds;
            }
            Vector4 min = bounds.Min.AsVector4(), max = bounds.Max.AsVector4();
            var sweep = entry.Body?.Sweep.AsVector4() ?? Vector4.Zero;
            entry.Min = Vector4.MinNative(min, min - sweep) - new Vector4(Contacts.Margin);
            entry.Max = Vector4.MaxNative(max, max - sweep);
            entry.Version = entry.Transform.Version;
            _isIndexed = false;
        }
    }

    /// <summary>Hands each pair of a seeker and a member whose bounds overlap to the contacts, once.</summary>
    public void FindPairs(ColliderGroup seekers, bool push)
    {
        Index();
        ReadOnlySpan<float> starts = _starts.AsSpan(0, Count);
        var all = seekers.Entries;
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var seeker = ref all[seekers == this ? _sorted[i] : i];
            var place = seekers == this ? i : CountUpTo(starts, seeker.Max.Z);
            while (--place >= 0 && _reaches[place] >= seeker.Min.Z)
            {
                ref readonly var member = ref _entries[_sorted[place]];
                if (member.Carrier != seeker.Carrier &&
                    Vector4.LessThanOrEqualAll(seeker.Min, member.Max) && Vector4.LessThanOrEqualAll(member.Min, seeker.Max))
                    Contacts.Test(seeker.Collider, member.Collider, push);
            }
        }
    }

    private static int CountUpTo(ReadOnlySpan<float> sorted, float limit)
    {
        var first = 0;
        for (var length = sorted.Length; length > 1; length -= length / 2)
            first += length / 2 & -(sorted[first + length / 2] <= limit ? 1 : 0);
        return sorted[first] <= limit ? first + 1 : first;
    }

    private void Index()
    {
        if (_isIndexed)
            return;
        _isIndexed = true;
        if (_sorted.Length < Count)
            (_sorted, _starts, _reaches) = (new int[_entries.Length], new float[_entries.Length], new float[_entries.Length]);
        for (var i = 0; i < Count; i++)
            (_sorted[i], _starts[i]) = (i, _entries[i].Min.Z);
        Array.Sort(_starts, _sorted, 0, Count);
        var reach = float.MinValue;
        for (var i = 0; i < Count; i++)
            _reaches[i] = reach = float.MaxNative(reach, _entries[_sorted[i]].Max.Z);
    }

    public struct Entry
    {
        /// <summary>The bounds of the whole way that a swept body took in this step, widened by the contact margin.</summary>
        public Vector4 Min, Max;

        public Collider Collider;
        public Transform Transform;
        public RigidBody? Body, Carrier;
        public int Version;
    }
}
