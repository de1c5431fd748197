using System.Collections;
using System.Text.Json;

namespace VelmoraSDK;

/// <summary>Posts requests to the publisher's host in order. What cannot be delivered waits, also across restarts.</summary>
internal sealed class UploadQueue
{
    private const int MaxRequests = 500;
    private const int MaxTries = 10;
    private const int TimeoutSeconds = 30;
    private const float MaxPauseSeconds = 300;

    private readonly string _baseAddress;
    private readonly SdkFiles _files;
    private readonly RequestSigner _signer;
    private readonly List<VelmoraRequest> _requests;
    private bool _hasChanged;

    public UploadQueue(string host, SdkFiles files, RequestSigner signer)
    {
        _baseAddress = (host.Contains("://") ? host : "https://" + host).TrimEnd('/');
        _files = files;
        _signer = signer;
        _requests = Load(files);
    }

    public void Add(VelmoraRequest request)
    {
        if (_requests.Count >= MaxRequests)
            _requests.RemoveAt(0);
        _requests.Add(request);
        _hasChanged = true;
    }

    public void Save()
    {
        if (_hasChanged)
            _files.Write(SdkFiles.Queue, WireJson.Serialize(_requests));
        _hasChanged = false;
    }

    public IEnumerator Run()
    {
        var pause = 1f;
        while (true)
        {
            while (_requests.Count == 0)
                yield return null;

            var request = _requests[0];
            request.lastTryTS = Utils.Timestamp();
            var post = _signer.Send(_baseAddress + request.url, request.data, TimeoutSeconds);
            yield return post;

            request.isOffline = post.Result == WebResult.ConnectionError;
            request.statusCode = post.ResponseCode;
            if (!request.isOffline)
                request.tryCount++;
            _hasChanged = true;

            if (ShouldRetry(request))
            {
                pause = Math.Min(pause * 2, MaxPauseSeconds);
                yield return Wait.RealSeconds(pause);
            }
            else
            {
                pause = 1;
                _requests.Remove(request);
            }
        }
    }

    // A request that the server refuses outright would be refused again, and would hold up all behind it.
    private static bool ShouldRetry(VelmoraRequest request) =>
        request.isOffline || (request.statusCode is 408 or 429 or >= 500 && request.tryCount < MaxTries);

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
