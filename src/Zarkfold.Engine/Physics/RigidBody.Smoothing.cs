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

    private Transform? _parent;
    private Vector3 _place, _shownPlace, _lastMove;
    private Quaternion _rotation, _shownRotation, _formerRotation;
    private bool _isTurning;

    static RigidBody() => ProcessState.OnReset(() => _lastParent = default);

    /// <summary>What the steps and the pose passes read of a moving body.</summary>
    internal static Prefetch.Bytes MovingPart { get; } = MeasureMovingPart();

    private static Prefetch.Bytes MeasureMovingPart()
    {
        var body = (RigidBody)RuntimeHelpers.GetUninitializedObject(typeof(RigidBody));
        return Prefetch.Field(body, ref body._transform) | Prefetch.Field(body, ref body._parent) |
               Prefetch.Field(body, ref body._velocity) | Prefetch.Field(body, ref body._freeAxes) |
               Prefetch.Field(body, ref body._crowdGive) | Prefetch.Field(body, ref body._place) |
               Prefetch.Field(body, ref body._shownPlace) | Prefetch.Field(body, ref body._lastMove) |
               Prefetch.Field(body, ref body._rotation) | Prefetch.Field(body, ref body._shownRotation) |
               Prefetch.Field(body, ref body._formerRotation) | Prefetch.Field(body, ref body._isTurning);
    }

    /// <summary>Shows the pose that lies a share of the last step behind the true one.</summary>
    internal void Show(float lag)
    {
        AcceptWrites();
        ShowPlace(_place - _lastMove * lag);
        _isTurning = _isTurning && _transform.LocalRotation == _shownRotation;
        if (_isTurning)
            _transform.LocalRotation = _shownRotation = lag == 0 ? _rotation : Quaternion.Slerp(_rotation, _formerRotation, lag);
    }

    private void StartFromTransform()
    {
        _place = _shownPlace = _transform.LocalPosition;
        (_parent, _lastMove, _isTurning) = (_transform.Parent, default, false);
    }

    private void AcceptWrites()
    {
        var current = _transform.LocalPosition;
        if (_transform.Parent != _parent)
        {
            StartFromTransform();
        }
        else if (current != _shownPlace)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (MathF.Abs(current[axis] - _shownPlace[axis]) > WriteThreshold || _lastMove[axis] == 0)
                    (_place[axis], _lastMove[axis]) = (current[axis], 0f);
            }
            _shownPlace = current;
        }
    }

    private void ShowPlace(Vector3 place)
    {
        if (place != _shownPlace)
            _transform.LocalPosition = _shownPlace = place;
    }

    private void Move(Vector3 way)
    {
        if (_parent != null)
        {
            if (_lastParent.Parent != _parent || _lastParent.Version != _parent.Version)
                _lastParent =
                    (_parent, _parent.Version, Matrix4x4.Invert(_parent.LocalToWorld, out var inverse) ? inverse : default);
            way = Vector3.TransformNormal(way, _lastParent.Inverse);
        }
        _lastMove += way;
        ShowPlace(_place += way);
    }

    private void Turn(Vector3 radians)
    {
        _isTurning = radians.LengthSquared() > 1e-10f;
        if (!_isTurning)
            return;
        _formerRotation = _transform.LocalRotation;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(radians), radians.Length());
        _transform.Rotation = Quaternion.Normalize(turn * _transform.Rotation);
        _rotation = _shownRotation = _transform.LocalRotation;
    }
}
