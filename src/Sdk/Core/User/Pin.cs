namespace TrigLoom.Sdk;

/// <summary>The text that tells a user the PIN with which to ask for their personal data, and its links.</summary>
public sealed class Pin
{
    public string content = "";
    public string data_request_text = "";
    public string data_request_url = "";
    public string privacy_policy_text = "";
    public string privacy_policy_url = "";
    public string terms_of_service_text = "";
    public string terms_of_service_url = "";
}
