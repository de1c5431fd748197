using VelmoraSDK;

namespace Zarkfold.StandIns;

/// <summary>
/// Local stand-ins for every reporting service, all writing to logs/events.jsonl in the player's folder. Dispose it
/// after the game has shut down, which flushes the file.
/// </summary>
public sealed class AnalyticsStandIns : IDisposable
{
    private readonly EventLog _log;

    public AnalyticsStandIns(string playerFolder)
    {
        _log = new EventLog(Path.Combine(playerFolder, "logs", "events.jsonl"));
        Adapters =
        [
            new LocalMetrics(_log), new LocalAppEvents(_log), new LocalAttribution(_log), new LocalTelemetry(_log),
            new LocalUpload(_log), new LocalConsent(),
        ];
    }

    /// <summary>For <see cref="PublisherSetup.Adapters"/>.</summary>
    public IReadOnlyList<IVelmoraAdapter> Adapters { get; }

    public void Dispose() => _log.Dispose();
}
