namespace TrigLoom.Sdk;

/// <summary>What a settings action that opens a page carries.</summary>
public sealed class URLPayload
{
    public string url = "";
}

/// <summary>What a settings action that asks an ad question again carries.</summary>
public sealed class PersonalizedAdsPayload
{
    public string title = "";
    public string content = "";
    public string privacy_policy_text = "";
    public string privacy_policy_url = "";
    public string decline_text_action_button = "";
    public string agree_text_action_button = "";

    /// <summary>The text of the button that goes back without an answer.</summary>
    public string consent_text_action_button = "";
}
