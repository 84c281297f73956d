/*
 * Wraps each inbox request in Logger.Starting with its own error text and leaves the posting to
 * InboxOps; InboxService calls it and converts the failures.
 */
namespace OmbrixSocial;

/// <summary>Builds and starts the inbox's requests.</summary>
public sealed class InboxApi
{
    private static readonly TaggedLog Logger = new("InboxApi");

    private readonly InboxOps _ops = new();

    private InboxApi()
    {
    }

    public static InboxApi Instance { get; } = new();

    public Task<InboxResponse?> GetInboxAsync() => Logger.Starting("Error getting inbox: ", () => _ops.GetInboxAsync(new()));

    public Task MarkAsReadAsync(int inboxItemId) =>
        Logger.Starting("Error marking as read: ", () => _ops.MarkAsReadAsync(new() { Id = inboxItemId }));
}
