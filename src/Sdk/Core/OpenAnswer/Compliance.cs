/*
 * Groups the flags and texts of the consent screens and the blocked screen. The consent screens
 * share ComplianceBaseResponse, and their subclass decides the buttons: one to accept, or three
 * for a question. Flags start as false and texts as empty, so a new instance asks for no screen.
 */
namespace TrigLoom.Sdk;

/// <summary>Which consent screens are due, and their texts.</summary>
public sealed class Compliance
{
    public ComplianceTosResponse tos = new();
    public ComplianceCcpaResponse ccpa = new();
    public ComplianceCcpaResponse gdpr_ad_consent = new();
    public ComplianceBlockedResponse blocked = new();
    public ComplianceTosResponse vppa = new();
}

public class ComplianceBaseResponse
{
    public bool required;
    public string title = "";
    public string content = "";
    public string privacy_policy_text = "";
    public string privacy_policy_url = "";
    public string terms_of_service_text = "";
    public string terms_of_service_url = "";
}

/// <summary>A screen that can only be accepted.</summary>
public sealed class ComplianceTosResponse : ComplianceBaseResponse
{
    public string consent_text_action_button = "";
}

/// <summary>A screen that asks a question.</summary>
public sealed class ComplianceCcpaResponse : ComplianceBaseResponse
{
    public string agree_text_action_button = "";
    public string decline_text_action_button = "";
    public string back_to_game_text_action_button = "";
}

/// <summary>
/// Stands outside the base class, with is_blocked in place of required, so code written against
/// ComplianceBaseResponse does not cover it.
/// </summary>
public sealed class ComplianceBlockedResponse
{
    public bool is_blocked;
    public string title = "";
    public string content = "";
    public string warning_text = "";
    public string button_text = "";
}
