namespace Lumora.Server;

internal static class SessionHeaders
{
    /// <summary>The headers of a logged-in request, in wire order. Despite its name, "userid" carries the token.</summary>
    public static OrderedDictionary<string, string> For(
        string authToken, string version, string platform, (string Name, string Value)? extra = null)
    {
        var headers = Bearer(authToken);
        headers["userid"] = authToken;
        if (extra is var (name, value))
            headers[name] = value;
        headers["version"] = version;
        headers["platform"] = platform;
        return headers;
    }

    public static OrderedDictionary<string, string> Bearer(string credential) =>
        new() { ["Authorization"] = $"Bearer {credential}" };
}
