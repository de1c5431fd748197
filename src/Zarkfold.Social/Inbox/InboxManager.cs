using VelmoraSocial.Core;
using VelmoraSocial.Inbox.Model;

namespace VelmoraSocial.Inbox;

/// <summary>The local player's inbox. It never fails: it logs, and answers an empty list or false.</summary>
public static class InboxManager
{
    private const string Tag = "InboxManager";

    public static Task<List<InboxItem>> GetInbox() =>
        SocialUtils.LogFailure(Tag, "Error getting inbox: ", InboxService.GetInboxAsync, _ => []);

    public static Task<bool> MarkAsRead(int inboxItemId) => SocialUtils.LogFailure(Tag, "Error marking inbox item as read: ",
        () => InboxService.MarkAsReadAsync(inboxItemId).ThenTrue(), _ => false);
}
