/*
 * Swaps the body of a POST or PUT for a compressing wrapper before the inner handler sends it; a
 * request with no body or another method passes through unchanged.
 */
namespace Lumora.Server;

/// <summary>Compresses the bodies of POST and PUT requests.</summary>
public sealed class GZipHttpClientHandler(HttpMessageHandler innerHandler) : DelegatingHandler(innerHandler)
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.Content != null && (request.Method == HttpMethod.Post || request.Method == HttpMethod.Put))
            request.Content = new GZipContent(request.Content);
        return base.SendAsync(request, cancellationToken);
    }
}
