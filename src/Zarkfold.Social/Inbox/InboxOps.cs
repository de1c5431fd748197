/*
 * Posts the inbox requests to the endpoint of the current environment and returns their outcome as
 * tasks.
 */
using VelmoraSocial.Core;
using VelmoraSocial.Inbox.Model.Request;
using VelmoraSocial.Inbox.Model.Response;
using VelmoraSocial.Model;

namespace VelmoraSocial.Inbox;

public sealed class InboxOps : GenericResponseOps
{
    public Task<InboxResponse?> GetInboxAsync(GetInboxRequest request) =>
        MakeRequestAsync<InboxResponse>(Endpoint(SocialConst.GetInboxEp, SocialConstDev.GetInboxEp), request);

    public Task MarkAsReadAsync(MarkAsReadRequest request) =>
        MakeVoidRequestAsync(Endpoint(SocialConst.InboxReadEp, SocialConstDev.InboxReadEp), request);

    /// <summary>
    /// The time limit is looked up in the remote config for each request, with 30 as the fallback.
    /// </summary>
    private static Task<T?> MakeRequestAsync<T>(string url, SocialBaseData data) =>
        PostAsync<T>(url, data, SocialUtils.RemoteInt("inbox_base_timeout", 30));

    /// <summary>
    /// The answer is dropped by returning a plain Task, yet a failure still reaches whoever awaits
    /// it.
    /// </summary>
    private static Task MakeVoidRequestAsync(string url, SocialBaseData data) => MakeRequestAsync<object>(url, data);
}
