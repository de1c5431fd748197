/*
 * Wraps another HttpContent, taking over its headers, and compresses its body as it is written
 * out.
 */
using System.IO.Compression;
using System.Net;

namespace Lumora.Server;

public sealed class GZipContent : HttpContent
{
    private readonly HttpContent _content;

    public GZipContent(HttpContent content)
    {
        _content = content;
        foreach (var (name, values) in content.Headers)
            Headers.TryAddWithoutValidation(name, values);
        // A length copied from the inner content would be that of the uncompressed body.
        Headers.ContentLength = null;
        Headers.ContentEncoding.Add("gzip");
    }

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        // Disposing the gzip stream writes out its remaining data and trailer, while leaveOpen
        // keeps the request's own stream usable.
        await using var gzip = new GZipStream(stream, CompressionMode.Compress, leaveOpen: true);
        await _content.CopyToAsync(gzip).ConfigureAwait(false);
    }

    protected override bool TryComputeLength(out long length)
    {
        // The compressed size is not known before the body is written.
        length = -1;
        return false;
    }
}
