/*
 * Turns the anchor body at a tweened speed and turns bullet hits into prizes. OnStart makes the
 * gifts, sets the lights blinking, subscribes to bullet hits and starts a speed swing; each fixed
 * step then copies _speed to the anchor while IsActive holds. A hit is matched to a piece by its
 * collider, queued in _earnedGifts and passed to the mediator.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Spins, and remembers which pieces have been hit.</summary>
public sealed partial class TreasureWheel : Component
{
    private const float BlinkSeconds = 0.3f;

    [Inject] private readonly WheelGameSceneMediator _mediator = null!;
    [Inject] private readonly VibrationManager _vibrationManager = null!;

    private float _speed;

    public required RigidBody Anchor { get; init; }
    public required MeshRenderer Light1 { get; init; }
    public required MeshRenderer Light2 { get; init; }
    public required OrderedDictionary<WheelPiece, WheelGiftType> GiftTypeDictionary { get; init; }

    public bool IsActive { get; private set; }

    public void Toggle(bool state)
    {
        // Starting takes effect at once. Stopping eases _speed to 0 over one second and only then
        // freezes the anchor and clears IsActive, so the wheel still counts as active while it
        // slows.
        if (state)
            (_speed, Anchor.IsKinematic, IsActive) = (GameValues.TreasureWheelMaxSpeed, false, true);
        else
            TweenSpeed(0f, 1f).OnComplete(() => (Anchor.IsKinematic, IsActive) = (true, false));
    }

    protected override void OnStart()
    {
        MakeGifts();
        // Half a blink is 0.15 s: Light1's emission lags its base colour by that much and Light2's
        // leads by it, so the two lamps are out of step.
        Blink(Light1, emissionDelay: BlinkSeconds / 2, baseDelay: 0f);
        Blink(Light2, emissionDelay: 0f, baseDelay: BlinkSeconds / 2);
        PistolBullet.Hit += OnPistolBulletHit;
        Toggle(true);
        // Comes after Toggle(true), which sets _speed to the maximum that this swing starts from;
        // it runs down to the minimum in 2 s and back in 2 s.
        TweenSpeed(GameValues.TreasureWheelMinSpeed, 2f).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    protected override void OnFixedUpdate()
    {
        if (IsActive)
            Anchor.AngularVelocity = new Vector3(0, 0, -_speed);
    }

    protected override void OnDestroyed()
    {
        // The event belongs to the PistolBullet type, so a handler left on it would keep a
        // destroyed wheel reachable and still answering hits.
        PistolBullet.Hit -= OnPistolBulletHit;
        StoreEntryIfNoUseWasStored();
    }

    private Tween TweenSpeed(float to, float seconds) => Tween.To(() => _speed, speed => _speed = speed, to, seconds).WithEase(Ease.OutSine).For(this);

    private void Blink(MeshRenderer light, float emissionDelay, float baseDelay)
    {
        Swing("_EmissionColor", light.Material.Color, emissionDelay);
        Swing("_BaseColor", new Color(0.2f, 0.2f, 0.2f, 0.2f), baseDelay);

        void Swing(string name, Color to, float delay) => light.Material.TweenColor(to, BlinkSeconds, name)
            .WithEase(Ease.Linear).After(delay).Loops(Tween.Forever, LoopKind.Yoyo).For(this);
    }

    private void OnPistolBulletHit(Collider collider)
    {
        var (piece, gift) = _giftDictionary.FirstOrDefault(entry => entry.Key.Collider == collider);
        // A collider that is no piece's yields a default entry with a null key; this one test
        // turns away both that and a piece already hit.
        if (piece is not { IsHit: false })
            return;
        Log.Info($"Reward: {gift.Type}");
        _earnedGifts.Enqueue(gift);
        piece.OnHit();
        _mediator.OnHit(gift);
        _vibrationManager.Haptic(HapticType.HeavyImpact);
    }
}
