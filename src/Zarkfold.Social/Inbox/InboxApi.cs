/*
 * Passes inbox calls from InboxService to InboxOps through one shared instance. A failure thrown
 * while starting is logged here and again by InboxService; one that arrives inside the returned
 * task is logged only there.
 */
using VelmoraSocial.Core;
using VelmoraSocial.Inbox.Model.Request;
using VelmoraSocial.Inbox.Model.Response;

namespace VelmoraSocial.Inbox;

/// <summary>Builds the inbox requests and starts them.</summary>
public sealed class InboxApi
{
    private const string Tag = "InboxApi";

    private readonly InboxOps _inboxOps = new();

    private InboxApi() { }

    public static InboxApi Instance { get; } = new();

    public Task<InboxResponse?> GetInboxAsync() =>
        SocialUtils.LogStartFailure(Tag, "Error getting inbox: ", () => _inboxOps.GetInboxAsync(new GetInboxRequest()));

    public Task MarkAsReadAsync(int inboxItemId) => SocialUtils.LogStartFailure(Tag, "Error marking as read: ",
        () => _inboxOps.MarkAsReadAsync(new MarkAsReadRequest { Id = inboxItemId }));
}
