using System.Runtime.CompilerServices;

namespace Zarkfold.Engine;

/// <summary>
/// Between steps a dynamic body's transform shows a pose between the last two true ones. What the game writes to the transform
/// meanwhile becomes true, axis by axis. Poses here are local.
/// </summary>
public sealed partial class RigidBody
{
    /// <summary>Setting one world axis under a parent leaves this much rounding in the others.</summary>
    private const float WriteThreshold = 5e-4f;

    /// <summary>Bodies from one pool share a parent, so its inverse is worked out once for all of them.</summary>
    private static (Transform? Parent, int Version, Matrix4x4 Inverse) _lastParent;

    /// <summary>What the pose passes read of a body, side by side, so that a pass over a crowd fetches little of each.</summary>
    private Pose _pose;

    /// <summary>Few bodies ever turn, so what turning needs lies apart, out of the way of the passes over the others.</summary>
    private Turning? _turning;

    /// <summary>What the pose passes read of a moving body, unless it turns.</summary>
    internal static Prefetch.Bytes PosePart { get; }

    /// <summary>What the step reads of a moving body, the pose passes' part included.</summary>
    internal static Prefetch.Bytes MovingPart { get; }

    /// <summary>What the collider refresh reads of a body.</summary>
    internal static Prefetch.Bytes SweepPart { get; }

    static RigidBody()
    {
        ProcessState.OnReset(() => _lastParent = default);
        var body = (RigidBody)RuntimeHelpers.GetUninitializedObject(typeof(RigidBody));
        PosePart = Prefetch.Field(body, ref body._pose);
        MovingPart = PosePart | Prefetch.Field(body, ref body._motion);
        SweepPart = Prefetch.Field(body, ref body._motion.Sweep);
    }

    /// <summary>Shows the pose that lies a share of the last step behind the true one.</summary>
    internal void Show(float lag)
    {
        AcceptWrites();
        ShowPlace(_pose.Place - _pose.LastMove * lag);
        if (!_pose.IsTurning)
            return;
        var turning = _turning!;
        _pose.IsTurning = _pose.Transform.LocalRotation == turning.Shown;
        if (_pose.IsTurning)
            _pose.Transform.LocalRotation = turning.Shown = lag == 0 ? turning.True : Quaternion.Slerp(turning.True, turning.Former, lag);
    }

    private void StartFromTransform()
    {
        _pose.Place = _pose.Shown = _pose.Transform.LocalPosition;
        (_pose.Parent, _pose.LastMove, _pose.IsTurning) = (_pose.Transform.Parent, default, false);
    }

    private void AcceptWrites()
    {
        var current = _pose.Transform.LocalPosition;
        if (_pose.Transform.Parent != _pose.Parent)
        {
            StartFromTransform();
        }
        else if (current != _pose.Shown)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (MathF.Abs(current[axis] - _pose.Shown[axis]) > WriteThreshold || _pose.LastMove[axis] == 0)
                    (_pose.Place[axis], _pose.LastMove[axis]) = (current[axis], 0f);
            }
            _pose.Shown = current;
        }
    }

    private void ShowPlace(Vector3 place)
    {
        if (place != _pose.Shown)
            _pose.Transform.LocalPosition = _pose.Shown = place;
    }

    private void Move(Vector3 way)
    {
        if (_pose.Parent != null)
        {
            if (_lastParent.Parent != _pose.Parent || _lastParent.Version != _pose.Parent.Version)
                _lastParent =
                    (_pose.Parent, _pose.Parent.Version, Matrix4x4.Invert(_pose.Parent.LocalToWorld, out var inverse) ? inverse : default);
            way = Vector3.TransformNormal(way, _lastParent.Inverse);
        }
        _pose.LastMove += way;
        ShowPlace(_pose.Place += way);
    }

    private void Turn(Vector3 radians)
    {
        _pose.IsTurning = radians.LengthSquared() > 1e-10f;
        if (!_pose.IsTurning)
            return;
        var turning = _turning ??= new Turning();
        turning.Former = _pose.Transform.LocalRotation;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(radians), radians.Length());
        _pose.Transform.Rotation = Quaternion.Normalize(turn * _pose.Transform.Rotation);
        turning.True = turning.Shown = _pose.Transform.LocalRotation;
    }

    private struct Pose
    {
        public Transform Transform;
        public Transform? Parent;

        /// <summary>The true place, the place shown, and the way of the last step.</summary>
        public Vector3 Place, Shown, LastMove;

        public bool IsTurning;
    }

    /// <summary>The local rotations after the last step, shown, and before the last step.</summary>
    private sealed class Turning
    {
        public Quaternion True, Shown, Former;
    }
}
