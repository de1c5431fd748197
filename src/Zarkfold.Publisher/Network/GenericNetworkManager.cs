using System.Collections;

namespace VelmoraSDK;

/// <summary>One signed request to the publisher's servers, whose answer is read as <typeparamref name="T"/>.</summary>
public sealed class GenericNetworkManager<T>
{
    private const string Tag = "WEB_REQUEST";

    private readonly RequestSigner _signer =
        new(VelmoraCore.Instance ?? throw new InvalidOperationException(VelmoraCore.MissingMessage));

    /// <summary>A routine that sends the request once started, and ends in exactly one of the three callbacks.</summary>
    /// <param name="url">The full address.</param>
    /// <param name="bodyJsonString">The body; without one the request is a GET.</param>
    /// <param name="onResponse">The server answered with a success status.</param>
    /// <param name="onError">There was no answer, or its body could not be read.</param>
    /// <param name="timeout">In whole seconds; 0 is no limit.</param>
    /// <param name="isPut">Sends a PUT in place of a POST.</param>
    /// <param name="onFailedResponse">The server answered with an error status.</param>
    public IEnumerator PostWithResponseSocial(
        string url, string? bodyJsonString, Action<GenericResponse<T>>? onResponse, Action<string>? onError,
        int timeout = 0, bool isPut = false, Action<WebRequest>? onFailedResponse = null)
    {
        var request = _signer.Send(url, bodyJsonString, timeout, isPut);
        yield return request;

        VelmoraLog.Log(Tag, "URL: " + url);
        VelmoraLog.Log(Tag, "BODY:" + bodyJsonString);
        VelmoraLog.Log(Tag, "RES CODE:" + request.ResponseCode);
        VelmoraLog.Log(Tag, "RES BODY:" + request.ResponseText);

        if (request.Result == WebResult.ConnectionError)
            Deliver(onError, request.Error ?? "");
        else if (request.Result == WebResult.ProtocolError)
            Deliver(onFailedResponse, request);
        else
            DeliverAnswer(request, onResponse, onError);
    }

    private static void DeliverAnswer(WebRequest request, Action<GenericResponse<T>>? onResponse, Action<string>? onError)
    {
        T? data;
        try
        {
            data = WireJson.Deserialize<T>(request.ResponseText);
        }
        catch (Exception error)
        {
            Deliver(onError, error.Message);
            return;
        }

        Deliver(onResponse, new GenericResponse<T> { responseCode = request.ResponseCode, data = data });
    }

    // A fault in a callback is the caller's, not the transport's: passing it on would deliver a second result.
    private static void Deliver<TResult>(Action<TResult>? callback, TResult result)
    {
        if (callback is not null)
            Log.Guard(result, callback);
    }
}
