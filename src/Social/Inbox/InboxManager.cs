namespace OmbrixSocial;

/// <summary>The inbox as a game uses it: a failure is logged and ends as an empty list or false.</summary>
public static class InboxManager
{
    private static readonly TaggedLog Logger = new("InboxManager");

    public static Task<List<InboxItem>> GetInbox() => Logger.OrElse("Error getting inbox: ", InboxService.GetInboxAsync, []);

    public static Task<bool> MarkAsRead(int inboxItemId) =>
        Logger.Succeeds("Error marking inbox item as read: ", () => InboxService.MarkAsReadAsync(inboxItemId));
}
