using System.Collections;
using VelmoraSDK;
using VelmoraSocial.Model;

namespace VelmoraSocial.Core;

/// <summary>The base of every request class: picks the environment, posts a record and dispatches the outcome.</summary>
public abstract class GenericResponseOps
{
    protected const int NoTimeLimit = 0;

    private static VelmoraEnvironment VelmoraEnvironment => Social.Instance.SocialConfig.velmoraEnvironment;

    protected static bool IsProductionEnvironment() => VelmoraEnvironment == VelmoraEnvironment.Production;

    protected static string Endpoint(string production, string development) =>
        IsProductionEnvironment() ? production : development;

    protected static string PrepareBodyJson<T>(T data) where T : BaseData => WireJson.Serialize(data);

    /// <summary>Status 200 hands over the record, 201 hands over no value whatever the body held.</summary>
    protected static void HandleResponse<T>(GenericResponse<T>? response, Action<T?>? onResponse, Action<string>? onError)
    {
        if (response is null)
            onError?.Invoke("Response is null");
        else if (response.responseCode == 200)
            onResponse?.Invoke(response.data);
        else if (response.responseCode == 201)
            onResponse?.Invoke(default);
        else
            onError?.Invoke(response.errorMessage);
    }

    protected static void HandleErrorResponse(WebRequest request, Action<long, string>? error)
    {
        var body = SocialUtils.GetTournamentErrorResponse(request);
        error?.Invoke(body.ErrorCode, body.Message ?? "");
    }

    /// <summary>Reports an error status by the message of its body.</summary>
    protected static Action<WebRequest> WithMessage(Action<string>? report) =>
        request => HandleErrorResponse(request, (_, message) => report?.Invoke(message));

    /// <summary>The routine of one POST; nothing is sent until it is started.</summary>
    protected static IEnumerator Post<T>(string url, BaseData data, int timeout, Action<GenericResponse<T>>? onResponse,
        Action<string>? onError, Action<WebRequest>? onFailedResponse) =>
        new GenericNetworkManager<T>().PostWithResponseSocial(
            url, PrepareBodyJson(data), onResponse, onError, timeout, isPut: false, onFailedResponse);

    /// <summary>A POST with two outcomes: the whole reply for status 200 and 201, and a text for everything else.</summary>
    protected static IEnumerator PostChecked<T>(string url, BaseData data, int timeout, Action<GenericResponse<T>>? onResponse,
        Action<string>? onError) =>
        Post<T>(url, data, timeout,
            response => HandleResponse(response, _ => onResponse?.Invoke(response), onError),
            onError,
            request => HandleErrorResponse(request,
                (code, message) => onError?.Invoke(FormattableString.Invariant($"Error {code}: {message}"))));

    /// <summary>Starts <see cref="PostChecked"/> at once. The task is settled on the main loop.</summary>
    protected static Task<T?> PostAsync<T>(string url, BaseData data, int timeout)
    {
        var completion = new TaskCompletionSource<T?>();
        SocialUtils.Start(PostChecked<T>(url, data, timeout,
            response => completion.TrySetResult(response.data),
            error => completion.TrySetException(new Exception(error))));
        return completion.Task;
    }

    /// <summary>An unsigned GET on the root of the REST host; reports whether it succeeded, and the line to log.</summary>
    protected static IEnumerator CheckHealth(int timeout, Action<bool, string> onDone)
    {
        var url = Endpoint(SocialConst.HealthCheckEp, SocialConstDev.HealthCheckEp);
        var request = new WebRequest(HttpMethod.Get, url) { TimeoutSeconds = timeout };
        yield return request.Send();
        var healthy = request.Result == WebResult.Success;
        onDone(healthy, healthy ? "Server is healthy: " + request.ResponseText : "Server health check failed: " + request.Error);
    }
}
