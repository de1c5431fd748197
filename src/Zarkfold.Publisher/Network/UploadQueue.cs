using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace VelmoraSDK;

/// <summary>
/// Posts requests to the publisher's host in order. What cannot be delivered waits, also across restarts. A request that
/// the server fails waits out a pause of its own while those behind it go, and steps behind them every few tries; with no
/// connection at all the whole queue waits in its order.
/// </summary>
internal sealed class UploadQueue
{
    private const int MaxRequests = 500;
    private const int MaxTries = 10;

    /// <summary>At every failed try that is a multiple of this a request goes to the back of the queue.</summary>
    private const int GiveWayTries = 3;

    private const float MaxPauseSeconds = 300;

    /// <summary>A server may ask for a longer rest than the longest pause, but not for one that outlasts the run.</summary>
    private const double MaxRetryAfterSeconds = 3600;

    private readonly string _baseAddress;
    private readonly SdkFiles _files;
    private readonly RequestSigner _signer;
    private readonly List<VelmoraRequest> _requests;
    private readonly float _timeoutSeconds;

    /// <summary>The rest in seconds that the server asked for after a request's last try.</summary>
    private readonly Dictionary<VelmoraRequest, float> _retryAfter = [];
    private int _dropped;
    private bool _hasChanged;

    public UploadQueue(string host, SdkFiles files, RequestSigner signer, float timeoutSeconds)
    {
        _timeoutSeconds = timeoutSeconds;
        _baseAddress = (host.Contains("://") ? host : "https://" + host).TrimEnd('/');
        _files = files;
        _signer = signer;
        _requests = Load(files);
        DropOldest();
    }

    public void Add(VelmoraRequest request)
    {
        _requests.Add(request);
        DropOldest();
        _hasChanged = true;
    }

    public void Save()
    {
        if (_dropped > 0)
        {
            Log.Warning($"The publisher's queue was full: {_dropped} of its oldest requests were dropped unsent.");
            _dropped = 0;
        }
        if (_hasChanged)
            _files.Write(SdkFiles.Queue, WireJson.Serialize(_requests));
        _hasChanged = false;
    }

    public IEnumerator Run()
    {
        var offlineTries = 0;
        while (true)
        {
            // Each request waits out its own pause, so that one the server keeps failing holds up none behind it.
            var request = _requests.Find(IsDue);
            if (request == null)
            {
                yield return null;
                continue;
            }

            var post = _signer.Send(_baseAddress + request.url, request.data, _timeoutSeconds);
            yield return post;
            request.lastTryTS = Utils.Timestamp();

            // Only a request that never left could not have reached the server: one that was sent and then timed out,
            // was reset or was answered with nonsense may have been taken, and is a failed try, or it would be posted
            // again and again.
            request.isOffline = post.Result == WebResult.ConnectionError && !post.IsSent;
            request.statusCode = post.ResponseCode;
            _hasChanged = true;
            _retryAfter.Remove(request);

            if (post.Result == WebResult.Success)
            {
                offlineTries = 0;
                _requests.Remove(request);
                continue;
            }

            if (request.isOffline)
            {
                // No connection: all would fail alike, so the queue waits in its order for the network.
                offlineTries++;
                yield return Wait.RealSeconds(Math.Min(MathF.Pow(2, offlineTries), MaxPauseSeconds));
                continue;
            }

            offlineTries = 0;
            request.tryCount++;
            if (!ShouldRetry(request))
            {
                Log.Warning(FormattableString.Invariant(
                    $"The publisher's host did not take a request to {request.url} at try {request.tryCount} ({post.Error}), which is dropped."));
                _requests.Remove(request);
                continue;
            }

            if (RetryAfterSeconds(post) is { } rest)
                _retryAfter[request] = rest;
            if (request.tryCount % GiveWayTries == 0)
            {
                _requests.Remove(request);
                _requests.Add(request);
            }
        }
    }

    /// <summary>
    /// Whether a request's pause after its last failed try is over: the rest that the server asked for, or one that doubles
    /// with each try. Both come from the stored try, so the pause outlasts a restart, but for the server's rest.
    /// </summary>
    private bool IsDue(VelmoraRequest request)
    {
        if (request.isOffline || request.tryCount == 0)
            return true;
        var pause = _retryAfter.TryGetValue(request, out var rest) ? rest : Math.Min(MathF.Pow(2, request.tryCount), MaxPauseSeconds);
        var since = Utils.Timestamp() - request.lastTryTS;
        // A clock set back would otherwise hold the request until it comes round again.
        return since < 0 || since >= pause * 1000;
    }

    // A request that the server refuses outright would be refused again, and would hold up all behind it. A redirect
    // that is not followed (to another host) is the server's fault, not the request's, and is tried again as a failure.
    private static bool ShouldRetry(VelmoraRequest request) =>
        request.isOffline || (request.statusCode is 0 or (>= 300 and < 400) or 408 or 429 or >= 500 && request.tryCount < MaxTries);

    /// <summary>The rest that the server asked for, in seconds or as a date, at least a second; null when it asked none.</summary>
    private static float? RetryAfterSeconds(WebRequest answer)
    {
        var text = answer.GetResponseHeader("Retry-After")?.Trim();
        double seconds;
        // Digits alone, however many: a number too big for any integer still asks for the longest rest.
        if (double.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var whole))
            seconds = whole;
        else if (DateTimeOffset.TryParseExact(text, "r", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date))
            seconds = (date - Time.Provider.GetUtcNow()).TotalSeconds;
        else
            return null;
        return (float)Math.Clamp(seconds, 1, MaxRetryAfterSeconds);
    }

    private void DropOldest()
    {
        var excess = _requests.Count - MaxRequests;
        if (excess <= 0)
            return;
        foreach (var request in _requests[..excess])
            _retryAfter.Remove(request);
        _requests.RemoveRange(0, excess);
        _dropped += excess;
    }

    private static List<VelmoraRequest> Load(SdkFiles files)
    {
        try
        {
            var stored = WireJson.Deserialize<List<VelmoraRequest>>(files.Read(SdkFiles.Queue)) ?? [];
            return stored.FindAll(request => request is { url: ['/', ..], data: not null });
        }
        catch (JsonException error)
        {
            Log.Warning("The publisher's stored queue is damaged and starts empty: " + error.Message);
            files.SetAside(SdkFiles.Queue);
            return [];
        }
    }
}
