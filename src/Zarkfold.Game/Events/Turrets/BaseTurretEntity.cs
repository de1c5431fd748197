namespace Zarkfold.Game;

public abstract class BaseTurretEntity : Component
{
    [Inject] private readonly TurretBulletEntity.Pool _bulletEntityPool = null!;

    protected float _lastFiringTime = float.NegativeInfinity;

    private float _blendShapeValue;

    /// <summary>The model that aims and fires.</summary>
    public required TurretModelEntity TurretModelEntity { get; set; }

    public Transform HeadTransform => TurretModelEntity.HeadTransform;
    public Transform BulletSpawnTransform => TurretModelEntity.BulletSpawnTransform;
    public Transform? TargetTransform { get; set; }

    /// <summary>Shots a second.</summary>
    public float BulletFireRate { get; set; } = 5f;

    public float BulletSpeed { get; init; } = 12f;
    public float BulletLifeTime { get; init; } = 3f;

    /// <summary>A thousandth of a second's grace keeps a whole number of frames from counting as too few.</summary>
    protected bool IsReloaded => Time.SinceSceneLoad - _lastFiringTime >= 1f / BulletFireRate - 0.001f;

    public abstract void Fire();

    protected void SpawnBullet()
    {
        _bulletEntityPool.Spawn(this, BulletSpeed, BulletLifeTime);
        TurretModelEntity.MuzzleFlash.Play();
        Sounds.Shot();
    }

    /// <summary>Takes the time between two shots to turn the head, while the barrel recoils.</summary>
    protected Tween TurnTo(Vector3 point)
    {
        var seconds = 1f / BulletFireRate;
        Tween.Value(0, BlendShapes.FullWeight, seconds / 2, weight => _blendShapeValue = weight)
            .WithEase(Ease.Linear).Loops(2, LoopKind.Yoyo).For(this);
        var (head, from) = (HeadTransform, HeadTransform.Rotation);
        var to = Quaternion.LookAlong(point - head.Position);
        return Tween.Progress(seconds, share => head.Rotation = Quaternion.Slerp(from, to, share)).For(this);
    }

    protected void ShowRecoil() => TurretModelEntity.Barrel?.SetWeight(0, _blendShapeValue);
}
