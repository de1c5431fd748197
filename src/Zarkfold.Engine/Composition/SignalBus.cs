namespace Zarkfold.Engine;

/// <summary>
/// Synchronous publish and subscribe, keyed by the signal's type. A signal is declared in one context and can be fired and
/// heard there and in the contexts below. Handlers may fire, subscribe and unsubscribe.
/// </summary>
public sealed class SignalBus(SignalBus? parent = null)
{
    private readonly Dictionary<Type, object> _channels = [];
    private readonly List<Action> _unsubscriptions = [];

    /// <summary>Declaring what a parent has declared changes nothing. A signal needs no subscriber.</summary>
    public void Declare<TSignal>()
    {
        if (Find<TSignal>() == null)
            _channels[typeof(TSignal)] = new Channel<TSignal>();
    }

    /// <summary>The subscription ends with this bus's context at the latest.</summary>
    public void Subscribe<TSignal>(Action<TSignal> handler)
    {
        var channel = Require<TSignal>();
        channel.Handlers += handler;
        _unsubscriptions.Add(() => channel.Handlers -= handler);
    }

    public void Unsubscribe<TSignal>(Action<TSignal> handler) => Find<TSignal>()?.Handlers -= handler;

    public void Fire<TSignal>(TSignal signal) => Require<TSignal>().Handlers?.Invoke(signal);

    public void Fire<TSignal>() where TSignal : new() => Fire(new TSignal());

    internal void Dispose()
    {
        _unsubscriptions.ForEach(unsubscribe => unsubscribe());
        _unsubscriptions.Clear();
    }

    private Channel<TSignal>? Find<TSignal>() =>
        (Channel<TSignal>?)_channels.GetValueOrDefault(typeof(TSignal)) ?? parent?.Find<TSignal>();

    private Channel<TSignal> Require<TSignal>() =>
        Find<TSignal>() ?? throw new InvalidOperationException($"{typeof(TSignal).Name} is not declared in this context.");

    private sealed class Channel<TSignal>
    {
        public Action<TSignal>? Handlers { get; set; }
    }
}
