/*
 * Awaits InboxApi, logs a failure and rethrows it wrapped with its cause; InboxManager sits on top
 * and turns that exception into an empty list or false.
 */
using VelmoraSocial.Core;
using VelmoraSocial.Inbox.Model;

namespace VelmoraSocial.Inbox;

/// <summary>The inbox for callers who want to hear of failures: each is an <see cref="InboxOperationException"/>.</summary>
public static class InboxService
{
    private const string Tag = "InboxService";

    /// <summary>
    /// A null answer or null Items gives an empty list; otherwise the items are copied into a new
    /// one.
    /// </summary>
    public static Task<List<InboxItem>> GetInboxAsync() => SocialUtils.LogFailure<List<InboxItem>>(Tag, "Error getting inbox: ",
        async () => [.. (await InboxApi.Instance.GetInboxAsync())?.Items ?? []],
        cause => throw new InboxOperationException("Failed to retrieve inbox", cause));

    public static Task MarkAsReadAsync(int inboxItemId) => SocialUtils.LogFailure(Tag, "Error marking inbox item as read: ",
        () => InboxApi.Instance.MarkAsReadAsync(inboxItemId).ThenTrue(),
        cause => throw new InboxOperationException("Failed to mark inbox item as read", cause));
}
