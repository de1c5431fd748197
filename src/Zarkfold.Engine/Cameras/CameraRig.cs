/*
 * Each frame, UpdateAll has the joined rigs follow the winning shot, easing position, rotation,
 * lens and step back from where the camera stood when the winner changed. OnCreated must have run
 * first, as it fetches the camera and the slot.
 */
namespace Zarkfold.Engine;

/// <summary>Moves its object's camera, after everything else in the frame, to the winning <see cref="VirtualCamera"/>.</summary>
public sealed class CameraRig : Component
{
    private static readonly SlotList<CameraRig> _all = new();

    private SlotList<CameraRig>.Slot _slot = null!;
    private Camera _camera = null!;
    private VirtualCamera.Shot _from;
    private float _blend = 1f;

    public VirtualCamera? Live { get; private set; }

    internal static void UpdateAll() => _all.Run(static rig => rig.Follow());

    protected override void OnCreated() => (_camera, _slot) = (Object.Require<Camera>(), _all.SlotFor(this));

    protected override void OnEnabled() => _slot.Join();

    protected override void OnDisabled() => _slot.Leave();

    private void Follow()
    {
        // Without a winner the camera stays where it is, and Live keeps the last shot.
        if (VirtualCamera.Winner is not { } winner)
            return;
        if (winner != Live)
        {
            // Taken from the camera itself, not from the old shot, so a blend that is interrupted
            // halfway goes on without a jump.
            _from = new VirtualCamera.Shot(Transform.Position, Transform.Rotation, _camera.FieldOfView, _camera.FarClip,
                _camera.StepBack);
            (_blend, Live) = (Live == null ? 1f : 0f, winner);
            winner.GoLive();
        }
        // With BlendSeconds at 2, a frame of 0.02 seconds adds 0.01; zero cuts at once.
        _blend = winner.BlendSeconds > 0 ? MathF.Min(1f, _blend + Time.Delta / winner.BlendSeconds) : 1f;

        // Composed anew each frame, even after the blend, so that the camera keeps up with a
        // moving target.
        var (to, t) = (winner.Compose(), Ease.InOutSine.Evaluate(_blend));
        Transform.Position = Vector3.Lerp(_from.Position, to.Position, t);
        Transform.Rotation = Quaternion.Slerp(_from.Rotation, to.Rotation, t);
        _camera.FieldOfView = float.Lerp(_from.FieldOfView, to.FieldOfView, t);
        _camera.FarClip = float.Lerp(_from.FarClip, to.FarClip, t);
        _camera.StepBack = Vector3.Lerp(_from.StepBack, to.StepBack, t);
    }
}
