/*
 * Lets a lit spot on a boss take bullet hits and keeps its indicator visible on the boss's
 * surface. Initialize must run first, since it supplies the boss, damage, camera and indicator
 * that the other steps use. BossEntity then switches spots with Toggle, while a coroutine places
 * the indicator and OnUpdate turns it to the camera.
 */
using System.Collections;
using Vosk.Coroutines;

namespace Zarkfold.Game;

/// <summary>
/// While it is lit, every bullet that passes through it costs the boss extra health. Its first child is the indicator.
/// </summary>
public sealed class BossWeakSpot : Component
{
    private const float ProbeDistance = 10f;
    private const float IndicatorLift = 0.2f;

    private BossEntity _boss = null!;
    private int _damage;
    private Camera _cam = null!;
    private Transform _sprite = null!;
    private bool _isActive;

    /// <summary>
    /// The instance number gives each spot a coroutine of its own.
    /// </summary>
    private string RoutineKey => $"WeakSpotIndicator{InstanceId}";

    public void Initialize(BossEntity boss)
    {
        (_boss, _damage, _cam, _sprite) = (boss, boss.WeakSpotDamage, Camera.Main!, Transform.GetChild(0));
        CoroutineController.StartCoroutine(RoutineKey, KeepIndicatorOnSurface());
    }

    public void Toggle(bool state) => SetActive(_isActive = state);

    protected override void OnCreated() => SetActive(_isActive);

    protected override void OnUpdate()
    {
        if (_isActive)
            _sprite.LookAt(_cam.Transform.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The bullet is not marked as spent here, so it can still cost the usual 1 on striking the
        // body: with a damage of 3, that makes 4.
        if (other.Object.Layer == LayerNames.PlayerBullet)
            _boss.TakeDamage(_damage);
    }

    /// <summary>
    /// The loop below has no end of its own and reads the boss and the indicator, so it must be
    /// stopped here.
    /// </summary>
    protected override void OnDestroyed() => CoroutineController.StopCoroutine(RoutineKey);

    private IEnumerator KeepIndicatorOnSurface()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            yield return Wait.FixedStep;
            var forward = _boss.Transform.Forward;
            // The ray starts 10 units in front of the boss and runs back towards it, so it meets
            // the front surface. On a miss the indicator keeps its last place.
            var origin = Transform.Position + forward * ProbeDistance;
            if (_isActive && Physics.Raycast(origin, -forward, out var hit, mask: 1 << LayerNames.Enemy))
                _sprite.Position = hit.Point + Vector3.Back * IndicatorLift;
        }
    }
}
