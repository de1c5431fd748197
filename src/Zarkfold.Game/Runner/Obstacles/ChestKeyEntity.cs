/*
 * Lets the gang pick up a key: the first collider on a gang layer plays the sound, raises the
 * event and fires the signal.
 */
namespace Zarkfold.Game;

public sealed class ChestKeyEntity : Component
{
    [Inject] private readonly SignalBus _signalBus = null!;

    private bool _isTriggered;

    /// <summary>Raised just before the level is told.</summary>
    public event Action? Collected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || !BaseGunManEntity.IsGangLayer(other.Object.Layer))
            return;
        // Several gang members may touch the key, but it counts once.
        _isTriggered = true;
        Sounds.Coin();
        Collected?.Invoke();
        _signalBus.Fire(new ChestKeyCollectSignal(this));
    }
}
