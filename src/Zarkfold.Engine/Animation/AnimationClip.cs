namespace Zarkfold.Engine;

/// <summary>How far a bone is moved, turned (in degrees) and grown from its rest pose; the default is the rest pose.</summary>
public struct BonePose(Vector3 offset, Vector3 angles, Vector3 growth)
{
    public Vector3 Offset = offset;
    public Vector3 Angles = angles;
    public Vector3 Growth = growth;
}

/// <summary>Fills the bones' poses, which start at rest, for a number of seconds into the clip.</summary>
public delegate void PoseFunction(Span<BonePose> bones, float time, Animator animator);

/// <summary>A named state of an <see cref="Animator"/>. A clip that does not loop holds its last pose.</summary>
public sealed record AnimationClip(string Name, float Length, bool Loops, PoseFunction Pose);
