using System.Collections;
using Holbrine.Framework;
using Vosk.Coroutines;

namespace Zarkfold.Game;

/// <summary>Places the gameplay camera and keeps it at a fixed offset from the player, following all but sideways.</summary>
public sealed class CameraEntity : BaseCameraEntity
{
    private const int SidewaysFollowOption = 2;

    private static readonly int _greenScreenMask = Layers.Mask(
        "Player", "Friend", "Enemy", "Obstacle", "ChestKey", "PlayerBullet", "Obstacle_NoBulletCollision", "Particle", "UI");

    [Inject("MainCamera")] private readonly Camera _mainCamera = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;

    private Component _playerEntity = null!;
    private Vector3 _offset;
    private int _defaultCullingMask;

    public required VirtualCamera Vcam { get; init; }
    public required IReadOnlyList<CameraOption> CameraOptions { get; init; }
    public SceneObject? SnowParticle { get; init; }

    private string PunchRoutineKey => $"PunchRoutine{InstanceId}";

    public void SetPlayerEntity(Component playerEntity, bool updateOffset)
    {
        _playerEntity = playerEntity;
        var debug = DebugOptions.Current;
        Place(GameValues.IsDebug && debug.OverrideCamera ? OptionAt(debug.CameraOption) : ConfiguredOption());
        ToggleGreenScreen(debug.GreenScreenEnabled);
        if (updateOffset)
            _offset = playerEntity.Transform.Position.WithX(0) - Vcam.Transform.Position;
        SnowParticle?.SetActive(
            GameValues.IsChristmasEventActive && GameValues.SnowFallActive && _preferencesManager.ChristmasDecorationEnabled);
    }

    public void FollowPlayerEntity()
    {
        var player = _playerEntity.Transform.Position;
        var followsSideways = GameValues.IsDebug && DebugOptions.Current.CameraOption == SidewaysFollowOption;
        Vcam.Transform.Position = (followsSideways ? player : player.WithX(0)) - _offset;
    }

    /// <summary>Shakes the camera; a punch during a shake starts the count again.</summary>
    public void Punch(float intensity, float time)
    {
        Vcam.ShakeAmplitude = intensity;
        CoroutineController.StopCoroutine(PunchRoutineKey);
        CoroutineController.StartCoroutine(PunchRoutineKey, CalmDownAfter(time));
    }

    /// <summary>
    /// Draws the camera nearer along its own line of sight, a share of the way to a point's depth, and holds it there, in real
    /// time, so that the end of a run is seen up close whatever the clock does. Like the following, it never moves sideways.
    /// </summary>
    public void CloseIn(Vector3 point, float share, float seconds)
    {
        var (from, ahead) = (Vcam.Transform.Position, Vcam.Transform.Forward);
        var to = from + ahead * (Vector3.Dot(point - from, ahead) * share);
        Vcam.Transform.TweenPosition(to, seconds).WithEase(Ease.OutCubic).InRealTime();
    }

    /// <summary>For recording: only the figures and what they shoot at, before a flat colour.</summary>
    public void ToggleGreenScreen(bool state) =>
        (_mainCamera.ClearMode, _mainCamera.CullingMask) =
        state ? (ClearMode.SolidColor, _greenScreenMask) : (ClearMode.Skybox, _defaultCullingMask);

    protected override void OnCreated() => _defaultCullingMask = _mainCamera.CullingMask;

    protected override void OnDestroyed() => CoroutineController.StopCoroutine(PunchRoutineKey);

    private CameraOption ConfiguredOption()
    {
        if (GameValues.NewEnvironmentCameraAngleActive)
            return OptionAt(CameraOptions.Count - GameValues.NewEnvironmentCameraAngleValue);
        var first = CameraOptions[0];
        return first with
        {
            Position = first.Position.WithZ(GameValues.CameraPositionZ),
            EulerAngles = new Vector3(GameValues.CameraRotationX, first.Rotation.Y, first.Rotation.Z),
        };
    }

    /// <summary>
    /// The index comes from the remote configuration, and a wrong one must not leave the level without a camera.
    /// </summary>
    private CameraOption OptionAt(int index) => CameraOptions[Math.Clamp(index, 0, CameraOptions.Count - 1)];

    private void Place(CameraOption option)
    {
        (Vcam.Transform.LocalPosition, Vcam.Transform.Rotation) = (option.Position, option.Rotation);
        _mainCamera.FieldOfView = Vcam.FieldOfView = option.FieldOfView;
    }

    private IEnumerator CalmDownAfter(float time)
    {
        for (; time > 0; time -= Time.FixedDelta)
            yield return Wait.FixedStep;
        Vcam.ShakeAmplitude = 0;
    }
}
