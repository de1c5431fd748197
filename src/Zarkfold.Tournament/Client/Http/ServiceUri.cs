namespace Lumora.Server;

internal static class ServiceUri
{
    /// <summary>A port of 0 stands for the scheme's own. Tokens travel in the clear only within this machine.</summary>
    public static Uri Create(string scheme, string host, int port)
    {
        var uri = new UriBuilder(scheme, host, port > 0 ? port : -1).Uri;
        if (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            return uri;
        throw new ArgumentException($"The tournament service's address must be https, or http on loopback: {uri}");
    }
}
