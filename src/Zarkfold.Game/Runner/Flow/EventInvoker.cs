namespace Zarkfold.Game;

/// <summary>Turns a click on its object's button into an <see cref="EventSignal"/>.</summary>
public sealed class EventInvoker : Component
{
    [Inject] private readonly SignalBus _signalBus = null!;

    public required string EventKey { get; init; }

    protected override void OnCreated() => Object.Require<Button>().Clicked += () => _signalBus.Fire(new EventSignal(EventKey));
}
