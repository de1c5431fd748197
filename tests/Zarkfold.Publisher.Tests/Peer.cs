using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace VelmoraSDK.Tests;

/// <summary>A server on loopback that records what it gets and answers as told.</summary>
internal sealed class Peer : IDisposable
{
    private readonly WebApplication _app;

    public Peer()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.Run(Serve);
        _app.Start();
    }

    public string Address => _app.Urls.Single();

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>Status 0 drops the connection.</summary>
    public Func<Received, (int Status, string Body)> Answer { get; set; } = _ => (200, "");

    /// <summary>Headers of the answer, beside its status and body.</summary>
    public Func<Received, Dictionary<string, string>> AnswerHeaders { get; set; } = _ => [];

    /// <summary>How long to sit on a request before answering it. The request counts as received at once.</summary>
    public Func<Received, TimeSpan> Stall { get; set; } = _ => TimeSpan.Zero;

    public void Dispose() => _app.DisposeAsync().AsTask().Wait();

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        var headers = request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        var received = new Received(request.Method, request.Path, body, headers) { At = Time.RealElapsed };
        var (status, answer) = Answer(received);
        Requests.Enqueue(received);
        if (Stall(received) is { Ticks: > 0 } stall)
            await Task.Delay(stall);
        if (status == 0)
        {
            context.Abort();
            return;
        }

        context.Response.StatusCode = status;
        foreach (var (name, value) in AnswerHeaders(received))
            context.Response.Headers[name] = value;
        await context.Response.WriteAsync(answer);
    }

    public sealed record Received(string Method, string Path, string Body, Dictionary<string, string> Headers)
    {
        /// <summary>The engine's real time when the request came in.</summary>
        public double At { get; init; }
    }
}
