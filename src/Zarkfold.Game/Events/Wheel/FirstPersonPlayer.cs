/*
 * Launches a bullet for each shot while the magazine holds any, and tells the mediator when it is
 * empty. OnStart reads the magazine's size and loads it through Fill. Shoot hides the revolver a
 * pause after the last bullet, and Fill shows it again.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The revolver and its magazine.</summary>
public sealed class FirstPersonPlayer : Component
{
    private const float KickSeconds = 0.1f;

    [Inject] private readonly WheelGameSceneMediator _mediator = null!;
    [Inject] private readonly VibrationManager _vibrationManager = null!;
    [Inject] private readonly SignalBus _signalBus = null!;

    private int _initialBulletCount;

    /// <summary>Its barrel lies along its own x, so that a turn about z kicks it up.</summary>
    public required Transform Revolver { get; init; }

    public required Template BulletPrefab { get; init; }
    public required Transform FirePoint { get; init; }
    public required ParticleSystem MuzzleParticle { get; init; }

    public int BulletCount { get; private set; }

    public void Shoot()
    {
        if (BulletCount <= 0)
            return;
        MuzzleParticle.Play();
        Sounds.Blast();
        // The kick takes 0.2 seconds. A quicker second shot would start from a raised barrel, so
        // the running tween is ended and the barrel levelled first.
        Tweens.Kill(Revolver);
        Revolver.LocalRotation = Quaternion.Identity;
        new Sequence()
            .Append(Revolver.TweenLocalRotation(new Vector3(0, 0, 50), KickSeconds))
            .Append(Revolver.TweenLocalRotation(Vector3.Zero, KickSeconds))
            .For(Revolver);
        BulletCount--;
        var bullet = BulletPrefab.Instantiate(FirePoint.Position, FirePoint.Rotation).Require<PistolBullet>();
        _vibrationManager.Haptic(HapticType.LightImpact);
        bullet.OnShoot();
        // The last bullet brings the count to 0 but has already been launched, so the magazine
        // ends with a shot and not with an empty click.
        if (BulletCount > 0)
            return;
        _mediator.OnOutOfBullet();
        Tween.Delay(WheelGameSceneMediator.PauseSeconds, () => Revolver.Object.SetActive(false)).For(this);
    }

    public void Fill()
    {
        BulletCount = _initialBulletCount;
        Revolver.Object.SetActive(true);
    }

    /// <summary>For debugging: a second magazine without the video.</summary>
    public void TestFill() => _signalBus.Fire<FillSignal>();

    protected override void OnStart()
    {
        // Must come before Fill, which would otherwise load zero bullets.
        _initialBulletCount = GameValues.BulletCount;
        Fill();
    }
}
