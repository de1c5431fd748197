namespace Zarkfold.Game;

public sealed partial class GameScene
{
    private const float DanceSeconds = 3.5f;
    private const float BonusDanceSeconds = 5.5f;
    private const int DanceCameraPriority = 100;

    /// <summary>How far in front of the camera the interface is taken to lie.</summary>
    private const float InterfaceDepth = 2f;

    [Inject("DanceVirtualCamera")] private readonly VirtualCamera _danceCamera = null!;

    public void StartVictoryDance(IReadOnlyList<BaseGunManEntity> gunManEntities, Action callback)
    {
        TurnToDancePoint();
        foreach (var gunMan in gunManEntities)
        {
            var place = gunMan == PlayerEntity
                ? EnemyFinalBlockEntity.PlayerDancePoint.Position + Vector3.Back * 3
                : Rng.Game.InsideUnitSphere * 3 + Vector3.Forward * (gunMan.Transform.Position.Z + 15);
            RunTo(gunMan, place.WithY(0.25f), delay: 0.25f).OnComplete(() => Dance(gunMan));
        }
        Tween.Delay(DanceSeconds, callback).For(this);
    }

    /// <summary>
    /// The gang boards the helicopter, which lifts off and flies out past the camera. Its tail is longer than the five
    /// units by which it passes the lens, so it is put away when it gets there, before it can poke into the picture.
    /// </summary>
    public void StartVictoryDanceForBonusLevel(IReadOnlyList<BaseGunManEntity> gunManEntities, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        TurnToDancePoint();
        var helicopter = EnemyFinalBlockEntity.Helicopter!;
        foreach (var gunMan in gunManEntities)
        {
            RunTo(gunMan, helicopter.Position + Rng.Game.OnUnitSphere.WithY(0), delay: Rng.Game.Range(0f, 0.5f))
                .OnComplete(() => gunMan.SetActive(false));
        }

        var camera = MainCamera.Transform;
        new Sequence()
            .AppendDelay(2.5f)
            .Append(helicopter.TweenAxis(1, helicopter.Position.Y + 10, 1f).WithEase(Ease.InSine))
            .Append(helicopter.TweenRotation(new Vector3(0, 180, 0), 1f).WithEase(Ease.InOutBack))
            .AppendCall(() => helicopter.TweenPosition(camera.Position - 5 * camera.Forward, 1f).WithEase(Ease.Linear)
                .OnComplete(() => helicopter.Object.SetActive(false)))
            .For(this);
        Tween.Delay(BonusDanceSeconds, callback).For(this);
    }

    public void PlayCollectingChestKeyAnimation(ChestKeyEntity chestKeyEntity, Vector3 targetPosition)
    {
        var (key, camera) = (chestKeyEntity.Transform, MainCamera.Transform);
        key.SetParent(camera);
        key.TweenScale(0.05f, 1f).WithEase(Ease.InOutExpo);
        key.LocalEulerAngles = new Vector3(-25, 270, 0);
        key.TweenLocalPosition(camera.InverseTransformPoint(targetPosition) + new Vector3(0.03f, 0, 0), 1f)
            .WithEase(Ease.InOutCubic)
            .OnComplete(() => key.TweenScale(0.001f, 0.5f).After(0.25f).WithEase(Ease.InBack));
    }

    /// <summary>The point of the world, just in front of the camera, that lies under a piece of the interface.</summary>
    public Vector3 WorldPointOf(RectTransform rect) => MainCamera.ScreenToWorld(rect.Position.XY, InterfaceDepth);

    private static Tween RunTo(BaseGunManEntity gunMan, Vector3 place, float delay)
    {
        // From here on only the tween moves the gun-man: not its body, its path or the player it rode with.
        gunMan.Transform.SetParent(null);
        gunMan.RigidBody.IsKinematic = true;
        gunMan.Get<PathFollower>()?.Enabled = false;
        gunMan.Transform.TweenRotation(Vector3.Zero, 0.25f);
        gunMan.Animator.Play("Run");
        return gunMan.Transform.TweenPosition(place, 2f).After(delay).WithEase(Ease.InOutSine);
    }

    private static void Dance(BaseGunManEntity gunMan)
    {
        gunMan.GetInChildren<CharacterModelEntity>()?.Transform.EulerAngles = gunMan.Transform.EulerAngles.WithY(180);
        gunMan.Animator.CrossFade("Dance", 0.5f, Rng.Cosmetic.Range(0f, 0.5f));
    }

    private void TurnToDancePoint()
    {
        _danceCamera.Follow = _danceCamera.LookAt = EnemyFinalBlockEntity.PlayerDancePoint;
        _danceCamera.Priority = DanceCameraPriority;
    }
}
