using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace VelmoraSDK;

/// <summary>
/// Posts requests to the publisher's host in order. What cannot be delivered waits, also across restarts; a request that
/// keeps failing steps behind the others, so that it holds none of them up.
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
        var failures = 0;
        while (true)
        {
            while (_requests.Count == 0)
                yield return null;

            var request = _requests[0];
            request.lastTryTS = Utils.Timestamp();
            var started = Stopwatch.GetTimestamp();
            var post = _signer.Send(_baseAddress + request.url, request.data, _timeoutSeconds);
            yield return post;

            // The server may have taken a request that it answered too late, so a time-out is a failed try, not a
            // missing network: tried for ever, it would be posted again and again.
            var isTimedOut = post.Result == WebResult.ConnectionError
                && Stopwatch.GetElapsedTime(started).TotalSeconds >= _timeoutSeconds;
            request.isOffline = post.Result == WebResult.ConnectionError && !isTimedOut;
            request.statusCode = post.ResponseCode;
            if (!request.isOffline)
                request.tryCount++;
            _hasChanged = true;

            if (post.Result == WebResult.Success)
            {
                failures = 0;
                _requests.Remove(request);
                continue;
            }

            if (!ShouldRetry(request))
            {
                Log.Warning(FormattableString.Invariant(
                    $"The publisher's host did not take a request to {request.url} at try {request.tryCount} ({post.Error}), which is dropped."));
                _requests.Remove(request);
                continue;
            }

            if (!request.isOffline && request.tryCount % GiveWayTries == 0)
            {
                _requests.Remove(request);
                _requests.Add(request);
            }
            failures++;
            yield return Wait.RealSeconds(RetryAfterSeconds(post) ?? Math.Min(MathF.Pow(2, failures), MaxPauseSeconds));
        }
    }

    // A request that the server refuses outright would be refused again, and would hold up all behind it.
    private static bool ShouldRetry(VelmoraRequest request) =>
        request.isOffline || (request.statusCode is 0 or 408 or 429 or >= 500 && request.tryCount < MaxTries);

    /// <summary>The rest that the server asked for, in seconds or as a date, at least a second; null when it asked none.</summary>
    private static float? RetryAfterSeconds(WebRequest answer)
    {
        var text = answer.GetResponseHeader("Retry-After")?.Trim();
        double seconds;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var whole))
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
            return [];
        }
    }
}
