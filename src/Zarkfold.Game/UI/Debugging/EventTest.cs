namespace Zarkfold.Game;

/// <summary>Something to wire an event to, to see that it fires.</summary>
public sealed class EventTest : Component
{
    public void DebugTest(string level) => Log.Info("Event Triggered!");
}
