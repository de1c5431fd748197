using System.Security.Cryptography;
using System.Text;

namespace VelmoraSDK;

/// <summary>Sends JSON with the headers and the signature that the publisher's servers check.</summary>
internal sealed class RequestSigner(VelmoraCore core)
{
    private readonly string _gameId = core.gameID;
    private readonly byte[] _key = Encoding.UTF8.GetBytes(core.gameSecret);

    public WebRequest Send(string url, string? json, float timeoutSeconds, bool isPut = false)
    {
        var body = json is null ? null : Encoding.UTF8.GetBytes(json);
        var method = isPut ? HttpMethod.Put : body is null ? HttpMethod.Get : HttpMethod.Post;
        return new WebRequest(method, url)
        {
            Body = body,
            TimeoutSeconds = timeoutSeconds,
            Headers =
            {
                ["Content-Type"] = "application/json",
                // The servers expect this header although the body is not compressed.
                ["Content-Encoding"] = "gzip",
                ["Authorization"] = Convert.ToHexString(HMACSHA256.HashData(_key, body ?? [])),
                ["GameID"] = _gameId,
            },
        }.Send();
    }
}
