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

    static RigidBody()
    {
        ProcessState.OnReset(() => _lastParent = default);
        var body = (RigidBody)RuntimeHelpers.GetUninitializedObject(typeof(RigidBody));
        PlacePart = Prefetch.Field(body, ref body._place);
    }

    /// <summary>What the pose passes read of a moving body.</summary>
    internal struct Pose
    {
        public Transform Transform;
        public Transform? Parent;

        /// <summary>Few bodies ever turn, so what turning needs lies apart, out of the way of the passes over the others.</summary>
        public Turning? Turning;

        /// <summary>The true place, the place shown, and the way of the last step.</summary>
        public Vector3 Place, Shown, LastMove;

        public bool IsTurning;

        /// <summary>Shows the pose that lies a share of the last step behind the true one.</summary>
        public void Show(float lag)
        {
            AcceptWrites();
            ShowPlace(Place - LastMove * lag);
            if (!IsTurning)
                return;
            var turning = Turning!;
            IsTurning = Transform.LocalRotation == turning.Shown;
            if (IsTurning)
                Transform.LocalRotation = turning.Shown = lag == 0 ? turning.True : Quaternion.Slerp(turning.True, turning.Former, lag);
        }

        public void StartFromTransform()
        {
            Place = Shown = Transform.LocalPosition;
            (Parent, LastMove, IsTurning) = (Transform.Parent, default, false);
        }

        public void AcceptWrites()
        {
            var current = Transform.LocalPosition;
            if (Transform.Parent != Parent)
            {
                StartFromTransform();
            }
            else if (current != Shown)
            {
                for (var axis = 0; axis < 3; axis++)
                {
                    if (MathF.Abs(current[axis] - Shown[axis]) > WriteThreshold || LastMove[axis] == 0)
                        (Place[axis], LastMove[axis]) = (current[axis], 0f);
                }
                Shown = current;
            }
        }

        public void Move(Vector3 way)
        {
            if (Parent != null)
            {
                if (_lastParent.Parent != Parent || _lastParent.Version != Parent.Version)
                    _lastParent = (Parent, Parent.Version, Matrix4x4.Invert(Parent.LocalToWorld, out var inverse) ? inverse : default);
                way = Vector3.TransformNormal(way, _lastParent.Inverse);
            }
            LastMove += way;
            ShowPlace(Place += way);
        }

        public void Turn(Vector3 radians)
        {
            IsTurning = radians.LengthSquared() > 1e-10f;
            if (!IsTurning)
                return;
            var turning = Turning ??= new Turning();
            turning.Former = Transform.LocalRotation;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(radians), radians.Length());
            Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
            turning.True = turning.Shown = Transform.LocalRotation;
        }

        private void ShowPlace(Vector3 place)
        {
            if (place != Shown)
                Transform.LocalPosition = Shown = place;
        }
    }

    /// <summary>The local rotations after the last step, shown, and before the last step.</summary>
    internal sealed class Turning
    {
        public Quaternion True, Shown, Former;
    }
}
