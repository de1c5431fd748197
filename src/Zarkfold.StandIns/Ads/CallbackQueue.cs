namespace Zarkfold.StandIns;

/// <summary>Delivers the network's answers in later frames, in real time, and holds them while an ad covers the screen.</summary>
internal sealed class CallbackQueue
{
    private readonly PriorityQueue<Action, (double Due, long Order)> _waiting = new();
    private long _count;

    public CallbackQueue() => MainLoop.Ticked += Deliver;

    public void Soon(Action callback) => After(0, callback);

    public void After(float seconds, Action callback) => _waiting.Enqueue(callback, (Time.RealElapsed + seconds, _count++));

    private void Deliver()
    {
        while (Takeover.Current is null && _waiting.TryPeek(out _, out var next) && next.Due < Time.RealElapsed)
            Log.Guard(_waiting.Dequeue());
    }
}
