namespace Zarkfold.Engine;

/// <summary>
/// The dynamic bodies in order of joining, with what the passes over them read kept here in arrays of its own, side by side:
/// a pass over a crowd then reads its way along them instead of waiting on bodies that lie all over the heap. A body takes
/// its state along when it joins and back when it leaves; meanwhile it reaches it here through its place.
/// </summary>
internal sealed class MovingBodies
{
    private RigidBody?[] _bodies = new RigidBody?[16];
    private RigidBody.Pose[] _poses = new RigidBody.Pose[16];
    private RigidBody.Motion[] _motions = new RigidBody.Motion[16];
    private int _count;
    private int _holes;
    private Peak _peak;

    public MovingBodies()
    {
        ProcessState.OnReset(() =>
        {
            foreach (var body in _bodies.AsSpan(0, _count))
                body?.Place = RigidBody.Away;
            Array.Clear(_bodies, 0, _count);
            Array.Clear(_poses, 0, _count);
            (_count, _holes, _peak) = (0, 0, default);
        });
        SpareCapacity.OnTrim(Trim, Regain);
    }

    /// <summary>Counts holes too, whose poses have no transform.</summary>
    public int Capacity => _count;

    /// <summary>The length of the tables, room to grow included.</summary>
    internal int Room => _bodies.Length;

    public ref RigidBody.Pose PoseAt(int place) => ref _poses[place];

    public ref RigidBody.Motion MotionAt(int place) => ref _motions[place];

    /// <returns>The body's place.</returns>
    public int Join(RigidBody body, in RigidBody.Pose pose, in RigidBody.Motion motion)
    {
        if (_count == _bodies.Length)
        {
            Array.Resize(ref _bodies, _count * 2);
            Array.Resize(ref _poses, _count * 2);
            Array.Resize(ref _motions, _count * 2);
        }
        (_bodies[_count], _poses[_count], _motions[_count]) = (body, pose, motion);
        _peak.Note(_count + 1);
        return _count++;
    }

    public void Leave(int place, out RigidBody.Pose pose, out RigidBody.Motion motion)
    {
        (pose, motion) = (_poses[place], _motions[place]);
        (_bodies[place], _poses[place]) = (null, default);
        _holes++;
    }

    /// <summary>Bodies keep their order; those before the first hole stay where they are, and each that moves is told.</summary>
    public void CloseHoles()
    {
        if (_holes * 4 <= _count)
            return;
        // There is a hole, since leaving is the only way to make one and it is counted.
        _count = Compaction.Close(_bodies, _poses, _motions, _count, RigidBody.PlacePart);
        _holes = 0;
    }

    /// <summary>Closes every hole and gives back the room beyond the bodies.</summary>
    internal void Trim()
    {
        Compaction.CloseAndFit(ref _bodies, ref _poses, ref _motions, ref _count, ref _holes, ref _peak, RigidBody.PlacePart);
    }

    /// <summary>Takes back the room of the most bodies before the last trim.</summary>
    internal void Regain(bool play) => SpareCapacity.Grow(ref _bodies, ref _poses, ref _motions, _peak.Want(play));
}
