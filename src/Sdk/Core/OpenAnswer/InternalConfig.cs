namespace TrigLoom.Sdk;

/// <summary>The SDK's own switches.</summary>
public sealed class InternalConfig
{
    public bool monitoring_enabled = true;
    public bool crash_log_enabled;
    public bool low_memory_logging_enabled;
    public bool idfa_consent_enabled;
    public int idfa_consent_type = 3;
    public int idfa_consent_delay;
    public int idfa_consent_position;

    public string consent_text_body =
        "To play \"{{name}}\" you must agree to the {{terms}} and {{privacy}} from the developer of this app.";

    public string consent_text_action_body = "Press \"{{button}}\" to start playing!";
    public string consent_text_action_button = "Agree to Terms";
    public string terms_of_service_text = "Terms and Conditions";
    public string terms_of_service_url = SdkSettings.Current.TermsUrl;
    public string privacy_policy_text = "Privacy Policy";
    public string privacy_policy_url = SdkSettings.Current.PrivacyUrl;
    public string min_app_version = "";

    /// <summary>An absence of more seconds than this starts a new counted session.</summary>
    public float focus_interval = 300;

    /// <summary>Whether failed requests are sent again in batches.</summary>
    public bool request_logic_enabled = true;

    /// <summary>Whether start-up and queued sends show the offline dialog and wait for a network.</summary>
    public bool reachability_check_enabled;

    public bool memory_usage_enabled;
    public bool storage_remote_enabled = true;
    public bool support_chat_enabled;
    public bool ads_disabled;
    public bool check_internet_connection = true;
    public bool dynamic_events_enabled = true;
}
