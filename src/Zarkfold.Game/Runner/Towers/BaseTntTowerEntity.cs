using Holbrine.Framework;
using Vosk.Coroutines;

namespace Zarkfold.Game;

/// <summary>A tower that swells for half a second when its hit points are gone, and then blows up.</summary>
public abstract class BaseTntTowerEntity : TowerEntity
{
    private const float FuseSeconds = 0.5f;

    [Inject] private readonly IScene _gameScene = null!;
    [Inject] protected readonly VibrationManager _vibrationManager = null!;

    private MeshRenderer? _renderer;

    public required Template ExplosionParticlePrefab { get; init; }
    public SceneObject? NormalTnt { get; init; }

    /// <summary>Its first blend shape is the swell and its second the moment of bursting.</summary>
    public SceneObject? BlendShapedTnt { get; init; }

    public bool IsBlendshapedVersion { get; init; } = true;

    protected abstract float ExplosionScale { get; }

    public override void DestroyObstacle()
    {
        if (IsDestroyedBefore)
            return;
        IsDestroyedBefore = true;
        HealthText?.Text = "!";
        _renderer = (IsBlendshapedVersion ? BlendShapedTnt : NormalTnt)?.Get<MeshRenderer>();
        Swell();
        CoroutineController.DoAfterGivenTime(FuseSeconds, () =>
        {
            // The fuse burns on when the scene goes.
            if (!IsDestroyed)
                BlowUp();
        });
    }

    public void BlowUp()
    {
        var blast = ExplosionParticlePrefab.Instantiate(Transform.Position + Vector3.Up, Quaternion.Euler(-90, 0, 0));
        blast.Transform.LocalScale = new Vector3(ExplosionScale);
        blast.Destroy(1.5f);
        Sounds.Blast();
        DamageSurroundings();
        (_gameScene.CameraEntity as CameraEntity)?.Punch(5f, 0.2f);
        IsDestroyedBefore = true;
        OnObstacleDestroy();
        ShouldPlayExplosionParticlesAndDestroy();
    }

    /// <summary>On a model without blend shapes nothing happens, not even the call.</summary>
    public void BlendShape(int index, int to, float time, Action? onComplete = null) =>
        _renderer?.Get<BlendShapes>()?.TweenWeight(index, to, time).OnComplete(onComplete);

    protected override void OnCreated()
    {
        base.OnCreated();
        NormalTnt?.SetActive(!IsBlendshapedVersion);
        BlendShapedTnt?.SetActive(IsBlendshapedVersion);
    }

    protected abstract void DamageSurroundings();

    private void Swell()
    {
        if (BlendShapedTnt != null)
        {
            BlendShape(0, 100, 0.4f, () =>
            {
                BlendShape(0, 0, 0.1f);
                BlendShape(1, 100, 0.1f);
            });
            return;
        }
        Transform.TweenScale(Transform.LocalScale * 1.2f, FuseSeconds).WithEase(Ease.Linear);
        _renderer?.Material.TweenColor(new Color(0.056f, 0, 0), FuseSeconds).WithEase(Ease.Linear);
    }
}
