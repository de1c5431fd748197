using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace SocialLibrary.Tests;

/// <summary>The social server on loopback, over TLS. It admits signed POSTs and the unsigned health check only.</summary>
internal sealed class SocialPeer : IDisposable
{
    public const string GameId = "zarkfold-tests";
    public const string Secret = "5ec2e7aa00112233445566778899aabbccddeeff00112233445566778899ffee";

    private const string ApiBase = "/proxy/api/v1";

    private readonly WebApplication _app;
    private readonly ConcurrentDictionary<string, (int Status, string Body)> _answers = [];
    private readonly ConcurrentDictionary<string, Task> _stalls = [];
    private readonly ConcurrentDictionary<string, (int Status, string Location)> _redirects = [];

    public SocialPeer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel(
            server => server.Listen(IPAddress.Loopback, 0, port => port.UseHttps(LoopbackTls.Certificate)));
        _app = builder.Build();
        _app.Run(ServeAsync);
        Task.Run(() => _app.StartAsync()).Wait();
        Host = new Uri(_app.Urls.Single()).Authority;
    }

    public string Host { get; }

    public ConcurrentQueue<PeerRequest> Requests { get; } = [];

    /// <summary>The paths of the requests that were turned away for their method or headers.</summary>
    public ConcurrentQueue<string> Rejected { get; } = [];

    /// <summary>While set, every connection is cut and nothing is received.</summary>
    public bool IsDown { get; set; }

    public List<PeerRequest> To(string path) => [.. Requests.Where(request => request.Path == path)];

    /// <summary>Sets the standing answer of a path. Without one, a path answers 200 with an empty body.</summary>
    public void Answer(string path, string body, int status = 200) => _answers[path] = (status, body);

    /// <summary>Answers the path with a redirect to the location, which may be a path of this peer or another address.</summary>
    public void Redirect(string path, int status, string location) => _redirects[path] = (status, location);

    public void Refuse(string path, int code = 7, string message = "gone") =>
        Answer(path, $$"""{"error_code":{{code}},"msg":"{{message}}"}""", 400);

    /// <summary>Receives the path's requests but holds their answers back until the returned action is called.</summary>
    public Action Stall(string path)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _stalls[path] = release.Task;
        return release.SetResult;
    }

    public void Dispose() => Task.Run(async () =>
    {
        await _app.StopAsync(new CancellationToken(canceled: true));
        await _app.DisposeAsync();
    }).Wait();

    private static bool IsSigned(HttpRequest request, string body) =>
        request is { Method: "POST", ContentType: "application/json" }
        && request.Headers.ContentEncoding == "gzip"
        && request.Headers["GameID"] == GameId
        && request.Headers.Authorization
        == Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), Encoding.UTF8.GetBytes(body)));

    private async Task ServeAsync(HttpContext context)
    {
        if (IsDown)
        {
            context.Abort();
            return;
        }
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        using var reader = new StreamReader(context.Request.Body);
        var body = await reader.ReadToEndAsync();
        var isHealthCheck = target == "/" && context.Request is { Method: "GET", Headers.Authorization.Count: 0 };
        if (!isHealthCheck && !(target.StartsWith(ApiBase, StringComparison.Ordinal) && IsSigned(context.Request, body)))
        {
            Rejected.Enqueue(target);
            context.Response.StatusCode = 401;
            return;
        }

        var path = isHealthCheck ? target : target[ApiBase.Length..];
        Requests.Enqueue(new PeerRequest(path, body));
        await _stalls.GetValueOrDefault(path, Task.CompletedTask).WaitAsync(context.RequestAborted);
        if (_redirects.TryGetValue(path, out var redirect))
        {
            context.Response.StatusCode = redirect.Status;
            context.Response.Headers.Location = redirect.Location;
            return;
        }
        var answer = _answers.GetValueOrDefault(path, (200, ""));
        context.Response.StatusCode = answer.Item1;
        if (answer.Item2 != "")
            await context.Response.WriteAsync(answer.Item2);
    }
}
