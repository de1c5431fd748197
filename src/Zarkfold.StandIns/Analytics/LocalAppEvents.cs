/*
 * Writes app events and purchases to the event log, and completes Init before it returns.
 */
using VelmoraSDK;

namespace Zarkfold.StandIns;

/// <summary>Stands in for the social network's app events.</summary>
internal sealed class LocalAppEvents(EventLog log) : IAppEventsAdapter
{
    private const string Backend = "app_events";

    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete)
    {
        // Set before the callback, so that code run from it already sees an initialized adapter.
        IsInitialized = true;
        onComplete();
    }

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters)
    {
        var entries = parameters?.Select(entry => (entry.Key, entry.Value)) ?? [];
        // The entries are copied now, as the line is built later on the log's thread.
        log.Write(Backend, name, valueToSum is null ? [.. entries] : [.. entries, ("valueToSum", valueToSum)]);
    }

    public void LogPurchase(float amount, string currency) =>
        log.Write(Backend, "Purchase", ("amount", amount), ("currency", currency));
}
