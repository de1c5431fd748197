namespace Zarkfold.Engine;

/// <summary>
/// Poses a set of transforms by named clips, starting with the first. Poses are worked out only for a frame that is drawn,
/// so nothing that decides the game, such as a collider, may hang on a bone. A disabled animator holds its pose.
/// </summary>
public sealed class Animator : Component
{
    private static readonly SlotList<Animator> _all = new();

    private readonly SlotList<Animator>.Slot _slot;
    private readonly Transform[] _bones;
    private readonly IReadOnlyList<AnimationClip> _clips;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _rest;
    private readonly Dictionary<string, float> _parameters = [];
    private (AnimationClip Clip, double Start) _current;
    private (AnimationClip Clip, double Start) _fadingOut;
    private (double Start, float Length) _fade;
    private double _clockBase;
    private double? _runningSince;

    /// <summary>The bones' present local poses become their rest pose.</summary>
    public Animator(Transform[] bones, IReadOnlyList<AnimationClip> clips)
    {
        (_bones, _clips, _slot) = (bones, clips, _all.SlotFor(this));
        _rest = Array.ConvertAll(bones, bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        _current = _fadingOut = (clips[0], 0);
    }

    public string State => _current.Clip.Name;

    /// <summary>Counts only while the animator is live.</summary>
    private double Clock => _clockBase + (Time.Elapsed - _runningSince ?? 0);

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    /// <summary>Jumps to a state, at a share of its length.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        var clip = Find(state);
        (_current, _fade) = ((clip, Clock - normalizedTime * clip.Length), default);
        if (!IsLive)
            ApplyPose();
    }

    public void CrossFade(string state, float seconds, float timeOffset = 0f) =>
        (_fadingOut, _current, _fade) = (_current, (Find(state), Clock - timeOffset), (Clock, seconds));

    /// <summary>Moves the bones now, without waiting for a frame to be drawn.</summary>
    public void ApplyPose()
    {
        Span<BonePose> poses = stackalloc BonePose[_bones.Length];
        Span<BonePose> old = stackalloc BonePose[_bones.Length];
        Sample(_current, poses);
        var weight = _fade.Length > 0 ? Maths.SmoothStep(0f, _fade.Length, (float)(Clock - _fade.Start)) : 1f;
        if (weight < 1f)
            Sample(_fadingOut, old);
        for (var i = 0; i < _bones.Length; i++)
        {
            var angles = Vector3.Lerp(old[i].Angles, poses[i].Angles, weight);
            _bones[i].SetLocalPose(
                _rest[i].Position + Vector3.Lerp(old[i].Offset, poses[i].Offset, weight),
                angles == Vector3.Zero ? _rest[i].Rotation : _rest[i].Rotation * Quaternion.Euler(angles),
                _rest[i].Scale * (Vector3.One + Vector3.Lerp(old[i].Growth, poses[i].Growth, weight)));
        }
    }

    internal static void PoseAll(View view)
    {
        for (var i = 0; i < _all.Capacity; i++)
        {
            if (_all[i] is { } animator &&
                (animator.Transform.IsOnCanvas || view.Sees(animator.Transform.Position, 6f * animator.Transform.WorldScale.Y)))
                animator.ApplyPose();
        }
    }

    protected override void OnEnabled()
    {
        _runningSince = Time.Elapsed;
        _all.CloseHoles();
        _slot.Join();
    }

    protected override void OnDisabled()
    {
        (_clockBase, _runningSince) = (Clock, null);
        _slot.Leave();
        if (!Enabled)
            ApplyPose();
    }

    private void Sample((AnimationClip Clip, double Start) state, Span<BonePose> poses)
    {
        var time = Clock - state.Start;
        state.Clip.Pose(poses, (float)(state.Clip.Loops ? time % state.Clip.Length : Math.Min(time, state.Clip.Length)), this);
    }

    private AnimationClip Find(string state)
    {
        for (var i = 0; i < _clips.Count; i++)
        {
            if (_clips[i].Name == state)
                return _clips[i];
        }
        throw new ArgumentException($"The animator of {Object} has no state \"{state}\".", nameof(state));
    }
}
