using System.Text;

namespace Zarkfold.Engine;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No usable answer came: a bad address, a refused or broken connection, the time limit or the size limit.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status, or with a redirect that was not followed.</summary>
    ProtocolError,
}

/// <summary>An HTTP request for routines: <c>yield return request.Send();</c> and then read the outcome. It never throws.</summary>
public sealed class WebRequest(HttpMethod method, string url) : IWait
{
    internal static readonly HttpRequestOptionsKey<int> MaxBytesOption = new(nameof(MaxBytes));

    private readonly Dictionary<string, string> _responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private volatile WebResult _result;

    public HttpMethod Method { get; } = method;
    public string Url { get; } = url;
    public Dictionary<string, string> Headers { get; } = [];
    public byte[]? Body { get; set; }

    /// <summary>In seconds on the wall clock; 0 is no limit.</summary>
    public float TimeoutSeconds { get; set; }

    public int? MaxBytes { get; set; }

    public WebResult Result => _result;
    public bool IsDone => _result != WebResult.InProgress;
    public int ResponseCode { get; private set; }

    /// <summary>Null after a success.</summary>
    public string? Error { get; private set; }

    public byte[] ResponseBytes { get; private set; } = [];
    public string ResponseText => Encoding.UTF8.GetString(ResponseBytes);

    public string? GetResponseHeader(string name) => _responseHeaders.GetValueOrDefault(name);

    public WebRequest Send()
    {
        _ = RunAsync(PendingWork.Begin());
        return this;
    }

    private async Task RunAsync(IDisposable work)
    {
        using var limit = new CancellationTokenSource();
        try
        {
            if (TimeoutSeconds > 0)
                limit.CancelAfter(TimeSpan.FromSeconds(Math.Min(TimeoutSeconds, 86_400f)));
            using var request = BuildMessage();
            using var response = await Network.Client.SendAsync(request, limit.Token).ConfigureAwait(false);
            ResponseBytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            ResponseCode = (int)response.StatusCode;
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                _responseHeaders[name] = values.ToString();
            // A redirect that comes back is one that the client would not follow: its reply is no answer.
            Error = ResponseCode >= 300 ? $"HTTP/{response.Version} {ResponseCode} {response.ReasonPhrase}" : null;
            _result = Error == null ? WebResult.Success : WebResult.ProtocolError;
        }
        catch (Exception exception)
        {
            Error = limit.IsCancellationRequested ? "Request timeout" : exception.Message;
            _result = WebResult.ConnectionError;
        }
        work.Dispose();
    }

    private HttpRequestMessage BuildMessage()
    {
        var request = new HttpRequestMessage(Method, Url) { Content = Body == null ? null : new ByteArrayContent(Body) };
        if (MaxBytes is { } bytes)
            request.Options.Set(MaxBytesOption, bytes);
        foreach (var (name, value) in Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }
}
