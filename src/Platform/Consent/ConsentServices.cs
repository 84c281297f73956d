/*
 * Names the services whose answers come back as ServiceConsent.TemplateId in a ConsentDecision; a
 * text that differs from the platform's id by one character matches no answer.
 */
namespace TrigLoom.Platform;

/// <summary>The template ids of the consent platform's catalogue.</summary>
public static class ConsentServices
{
    public const string Mediation = "svc_mediation";
    public const string NetworkF = "svc_network_f";
    public const string SecondMediation = "svc_second_mediation";
    public const string NetworkC = "svc_network_c";
    public const string EngineAds = "svc_engine_ads";
    public const string CrashReporting = "svc_crash_reporting";
    public const string Analytics = "svc_analytics";
    public const string Attribution = "svc_attribution";
}
