namespace TrigLoom.Platform;

/// <summary>The partner's screens for talking to player support. Their context travels with the player's ticket.</summary>
public interface ISupportChat
{
    /// <summary>The key in a context of the map of custom issue fields.</summary>
    const string FieldsKey = "cifs";

    /// <summary>The key in a context of a text that opens the conversation in the player's name.</summary>
    const string FirstMessageKey = "initialUserMessage";

    void Install(string appId, string domain, IReadOnlyDictionary<string, object> configuration);

    void OpenConversation(IReadOnlyDictionary<string, object> context);

    void OpenQuestions(IReadOnlyDictionary<string, object> context);
}
