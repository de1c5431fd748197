namespace VelmoraSDK;

/// <summary>A record waiting for upload.</summary>
/// <param name="url">The path on the publisher's host.</param>
/// <param name="data">The JSON body.</param>
public sealed class VelmoraRequest(string url, string data)
{
    public const string EventPath = "/v3/event";
    public const string AdEventPath = "/v3/ad_event";
    public const string TransactionPath = "/v3/transaction";

    public string url = url;
    public string data = data;
    public int tryCount;
    public long lastTryTS;
    public bool isOffline;
    public long statusCode;
}
