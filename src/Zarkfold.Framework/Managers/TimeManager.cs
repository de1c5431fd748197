/*
 * Starts a routine on a host component that asks the listed servers for their time. The first
 * readable Date header is compared with the device's clock, and the verdict goes to the callback.
 * The installer binds itself as that host.
 */
using System.Collections;
using System.Globalization;

namespace Holbrine.Framework;

/// <summary>Compares the device's clock with a server's, so that moving the clock unlocks no timed feature.</summary>
public sealed class TimeManager : BaseManager
{
    public const string DateHeaderKey = "Date";
    public const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss Z";
    /// <summary>
    /// The gap must stay below this in either direction: 59 seconds off passes, 60 does not.
    /// </summary>
    public const int ThresholdInSeconds = 60;

    internal const string HostId = "TimeManagerHost";

    private const float TimeoutSeconds = 10f;

    [Inject(HostId)] private readonly Component _host = null!;

    /// <summary>
    /// A process reset empties the server list, so it has to be filled again afterwards.
    /// </summary>
    static TimeManager() => ProcessState.OnReset(Servers.Clear);

    public enum TimeRequestResult
    {
        Unknown,
        NotHacked,
        Hacked,
        InternetProblem,
        ServerProblem,
    }

    /// <summary>Asked in order until one answers a HEAD request.</summary>
    public static List<string> Servers { get; } = [];

    /// <summary>Calls back exactly once, with the server's time as local time, or the smallest date when none answered.</summary>
    public void RequestTimeFromServer(Action<TimeRequestResult, DateTime> callback) => _host.StartRoutine(Request(callback));

    private static IEnumerator Request(Action<TimeRequestResult, DateTime> callback)
    {
        // Without a network the routine reports at once and sends no request.
        if (Device.Facts.Reachability == Reachability.NotReachable)
        {
            callback(TimeRequestResult.InternetProblem, DateTime.MinValue);
            yield break;
        }

        for (var position = 0; position < Servers.Count; position++)
        {
            // A frame passes between servers, but not before the first.
            if (position > 0)
                yield return Wait.EndOfFrame;
            var request = new WebRequest(HttpMethod.Head, Servers[position]) { TimeoutSeconds = TimeoutSeconds };
            yield return request.Send();
            // A successful answer without a readable date counts as none, and the next server is
            // tried.
            if (request.Result == WebResult.Success && TryReadDate(request, out var utc))
            {
                // Both times are UTC, so the device's time zone cannot affect the verdict.
                var agrees = Math.Abs((utc - Time.UtcNow).TotalSeconds) < ThresholdInSeconds;
                // The conversion can return a time of unspecified kind when the provider's zone is
                // not the system's, so the kind is set explicitly.
                var local =
                    DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Time.Provider.LocalTimeZone), DateTimeKind.Local);
                callback(agrees ? TimeRequestResult.NotHacked : TimeRequestResult.Hacked, local);
                yield break;
            }
        }
        // Reached when each server has failed, and also when the list is empty.
        callback(TimeRequestResult.ServerProblem, DateTime.MinValue);
    }

    /// <summary>
    /// A missing or malformed header gives false rather than an exception; the parsed time comes
    /// out as UTC.
    /// </summary>
    private static bool TryReadDate(WebRequest request, out DateTime utc) => DateTime.TryParseExact(
        request.GetResponseHeader(DateHeaderKey), DateFormat, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal, out utc);
}

public sealed class TimeManagerInstaller : BaseManagerInstaller<TimeManager>
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        // Bound as Component because the manager's injected field asks for that type under this
        // id.
        Container.Bind<Component>(this, TimeManager.HostId);
    }
}
