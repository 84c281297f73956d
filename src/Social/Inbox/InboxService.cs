namespace OmbrixSocial;

/// <summary>
/// The inbox for callers who want to know why it failed: every failure is an <see cref="InboxOperationException"/>.
/// </summary>
public static class InboxService
{
    private static readonly TaggedLog Logger = new("InboxService");

    public static async Task<List<InboxItem>> GetInboxAsync()
    {
        var answer = await Logger.Throwing(
            "Error getting inbox: ", InboxApi.Instance.GetInboxAsync, As("Failed to retrieve inbox")).Unwrap();
        return [.. answer?.Items ?? []];
    }

    public static Task MarkAsReadAsync(int inboxItemId) => Logger.Throwing(
        "Error marking inbox item as read: ",
        () => InboxApi.Instance.MarkAsReadAsync(inboxItemId), As("Failed to mark inbox item as read"));

    private static Func<Exception, Exception> As(string message) => failure => new InboxOperationException(message, failure);
}
