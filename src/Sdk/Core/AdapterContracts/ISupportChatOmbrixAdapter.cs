namespace TrigLoom.Sdk;

/// <summary>The support desk's conversation and FAQ screens.</summary>
public interface ISupportChatOmbrixAdapter : IOmbrixAdapter
{
    void Init(string domainName, string appId);

    void ShowConversation();

    void ShowFAQs();

    void ShowConversationWithInitialMessage(string initialMessage, IReadOnlyDictionary<string, object>? additionalCifs);
}
