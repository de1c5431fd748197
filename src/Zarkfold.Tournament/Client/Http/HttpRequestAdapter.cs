using System.Net;
using System.Text.Json;
using KethraDebug;
using Lumora.Tourney.Data;

namespace Lumora.Server;

/// <summary>Carries one exchange with the tournament service and turns an error reply into an exception.</summary>
public sealed class HttpRequestAdapter : IHttpAdapter
{
    private readonly HttpClient _httpClient;

    public HttpRequestAdapter(HttpClient httpClient)
    {
        _httpClient = httpClient;
        _httpClient.Timeout = TimeSpan.FromSeconds(20);
    }

    public ILogger Logger { get; set; } = NullLogger.Instance;

    public static IHttpAdapter WithGzip(bool decompression, bool compression)
    {
        var handler = Network.CreateTransport();
        // A redirect is an error reply like any other, and following one would carry the token to wherever it points.
        handler.AllowAutoRedirect = false;
        if (decompression)
            handler.AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate;
        return new HttpRequestAdapter(Network.Wrap(compression ? new GZipHttpClientHandler(handler) : handler));
    }

    public async Task<string> SendAsync(
        string method, Uri uri, IReadOnlyDictionary<string, string> headers, byte[]? body, int timeout)
    {
        Debug.Log($"SendAsync Of Httprequest Hit >>> Uri : {uri}");
        using var request = new HttpRequestMessage(new HttpMethod(method), uri);
        request.Headers.Add("Accept", "application/json");
        foreach (var (name, value) in headers)
            AddHeader(request, name, value);
        if (body != null)
            request.Content = new ByteArrayContent(body);

        // Counted until the reply is back on the main loop, or a fast host could run the timer out during the hand-over.
        using var work = PendingWork.Begin();
        using var timer = new CancellationTokenSource(TimeSpan.FromSeconds(timeout), Time.Provider);
        Debug.Log($"Send: method : {method} uri : {uri}   timeout : {timeout}");
        using var response = await _httpClient.SendAsync(request, timer.Token);
        var text = await response.Content.ReadAsStringAsync(timer.Token);
        Debug.Log($"Received: status : {response.StatusCode} from : {uri}");

        var reply = ParseObject(text);
        if (!response.IsSuccessStatusCode)
            throw FailureOf(reply ?? [], (int)response.StatusCode);
        if (reply == null)
            throw new JsonException("The reply is not a JSON object.");
        if (ErrorText(reply) is { } error)
            throw new LumoraException(ErrorCode(reply), error);
        Debug.Log("SendAsync Of Httprequest Hit >>> 222 Success hit : ");
        return text;
    }

    private static void AddHeader(HttpRequestMessage request, string name, string value)
    {
        try
        {
            request.Headers.Add(name, value);
        }
        catch (FormatException)
        {
            // The original message quotes the value, which may be a token, and callers log messages.
            throw new FormatException($"The value of the header {name} is not valid.");
        }
    }

    private static LumoraException FailureOf(Dictionary<string, JsonElement> reply, int status)
    {
        Debug.Log("Else case of packet Parsing Hit >>>>>");
        var text = ErrorText(reply) is { Length: > 0 } error ? error : LumoraException.DefaultMessage;
        Debug.LogError($"SendAsync Of Httprequest Hit >>> exception : {text}");
        return new LumoraException(ErrorCode(reply), text) { StatusCode = status };
    }

    private static Dictionary<string, JsonElement>? ParseObject(string text)
    {
        try
        {
            return WireJson.Read<Dictionary<string, JsonElement>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Cut to what the error dialog shows.</summary>
    private static string? ErrorText(Dictionary<string, JsonElement> reply) =>
        reply.TryGetValue("error", out var error) ? ServiceTexts.Within(ServiceString.Of(error), ServiceTexts.Shown.Message) : null;

    private static int ErrorCode(Dictionary<string, JsonElement> reply) =>
        reply.TryGetValue("errorcode", out var value)
        && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var code)
            ? code
            : LumoraException.NoErrorCode;
}
