namespace Zarkfold.Engine;

/// <summary>How far a bone is moved, turned (in degrees) and grown from its rest pose; the default is the rest pose.</summary>
public record struct BonePose(Vector3 Offset, Vector3 Angles, Vector3 Growth);

/// <summary>Fills the bones' poses, which start at rest, for a number of seconds into the clip.</summary>
public delegate void PoseFunction(Span<BonePose> bones, float time, Animator animator);

/// <summary>A named state of an <see cref="Animator"/>. A clip that does not loop holds its last pose.</summary>
public sealed record AnimationClip(string Name, float Length, bool Loops, PoseFunction Pose);
