using System.Collections;
using VelmoraSDK;
using VelmoraSocial.Model;

namespace VelmoraSocial.Core;

public static class SocialUtils
{
    internal static long SessionId => Core.GetCurrentSession().start_time;

    private static VelmoraCore Core =>
        VelmoraCore.Instance ?? throw new InvalidOperationException("The social library needs a running Velmora SDK core.");

    /// <summary>The error body of a failed request: code 0 when there is none, -1 when it cannot be read.</summary>
    public static TournamentErrorResponse GetTournamentErrorResponse(WebRequest request)
    {
        try
        {
            return WireJson.Deserialize<TournamentErrorResponse>(request.ResponseText) ?? new(0, "Error code is null");
        }
        catch (Exception exception)
        {
            return new TournamentErrorResponse(-1, "Error parsing response, error: " + exception.Message);
        }
    }

    /// <summary>All social routines run on the publisher core's object, so they outlive scenes and stop with it.</summary>
    internal static void Start(IEnumerator routine) => Core.StartRoutine(routine);

    internal static int RemoteInt(string key, int fallback) => RemoteConfig.GetInstance().GetInt(key, fallback);

    /// <summary>Logs a failure to start a request and raises it again. Later failures travel in the task, unlogged.</summary>
    internal static T LogStartFailure<T>(string tag, string logPrefix, Func<T> start)
    {
        try
        {
            return start();
        }
        catch (Exception exception)
        {
            VelmoraLog.LogError(tag, logPrefix + exception.Message);
            throw;
        }
    }

    /// <summary>Awaits an operation; when it fails, logs that and leaves the outcome to <paramref name="recover"/>.</summary>
    internal static async Task<T> LogFailure<T>(string tag, string logPrefix, Func<Task<T>> operation, Func<Exception, T> recover)
    {
        try
        {
            return await operation();
        }
        catch (Exception exception)
        {
            VelmoraLog.LogError(tag, logPrefix + exception.Message);
            return recover(exception);
        }
    }

    /// <summary>True once the task has succeeded; a failure stays a failure.</summary>
    internal static async Task<bool> ThenTrue(this Task task)
    {
        await task;
        return true;
    }
}
