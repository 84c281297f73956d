/*
 * Builds the address of the report page from the reported id, the report type and a token for the
 * local player, then opens it in a web view or through Ombrix.OpenURL. The public methods supply
 * only what differs between players, teams and messages; Report checks the id, opens the page and
 * sends an event.
 */
using System.Text.RegularExpressions;

namespace OmbrixSocial;

/// <summary>Sends the player to the publisher's page for reporting a player, a team or a chat message.</summary>
public static partial class ReportManager
{
    public static void ReportPlayer(string? targetSocialId) =>
        Report("player", targetSocialId, nameof(targetSocialId), $"target_social_id={Escape(targetSocialId)}");

    public static void ReportTeam(string? targetTeamId) =>
        Report("team", targetTeamId, nameof(targetTeamId), $"team_id={Escape(targetTeamId)}");

    /// <summary>
    /// Only the message id is required. A null channel is sent as an empty "channel=".
    /// </summary>
    public static void ReportMessage(string? messageId, string? channel) =>
        Report("message", messageId, nameof(messageId), $"message_id={Escape(messageId)}&channel={Escape(channel)}");

    private static void Report(string type, string? id, string idName, string query)
    {
        // An empty team id, for example, sends "team_report_null_id", logs "targetTeamId is null
        // or empty" and opens nothing.
        if (string.IsNullOrEmpty(id))
        {
            SendEvent($"{type}_report_null_id");
            OmbrixLog.LogError("ReportManager", $"{idName} is null or empty");
            return;
        }

        OpenReportUrl(BuildReportUrl(type, query));
        SendEvent($"{type}_reported");
    }

    private static string BuildReportUrl(string type, string extraQuery)
    {
        // The page is chosen by this remote flag, not by the environment in SocialConfig that
        // SocialEndpoints.Current goes by.
        var isDev = RemoteConfig.GetInstance().GetBool("ombrix_report_dev_enabled", false);
        var page = (isDev ? SdkSettings.Current.DevSocial : SdkSettings.Current.Social).ReportPage;
        return $"{page}?{extraQuery}&type={Escape(type)}&token={JwtHelper.ForCurrentUser(Social.Instance.GetPlayer().socialId)}";
    }

    private static void OpenReportUrl(string url)
    {
        if (RemoteConfig.GetInstance().GetBool("ombrix_report_webview_enabled", false))
            OmbrixWebView.Open(url, null, false, false);
        else Ombrix.OpenURL(url);
    }

    private static void SendEvent(string name) =>
        Ombrix.Event(name, MonitoringUtils.GetInstance().GetCurrentLevel().level, null, "");

    /// <summary>As in a form, with lower-case hex digits.</summary>
    private static string Escape(string? text) =>
        EscapedByte().Replace(
            Uri.EscapeDataString(text ?? ""), match => match.Value == "%20" ? "+" : match.Value.ToLowerInvariant());

    [GeneratedRegex("%..")]
    private static partial Regex EscapedByte();
}
