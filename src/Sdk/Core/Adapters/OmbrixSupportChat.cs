/*
 * Installs the support desk once, if the core's open response enables it, and opens its screens
 * with the player's details. The three Show methods first go through Announce, which yields null
 * until Init has succeeded, so an early call does nothing. Otherwise they gather fresh player
 * fields, wrap them in a context and hand that to the desk.
 */
using System.Collections.ObjectModel;
using System.Globalization;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Opens the support desk's screens with what the desk should know of the player.</summary>
public sealed class OmbrixSupportChat : ISupportChatOmbrixAdapter
{
    private const string Tag = "SupportChat";

    private ISupportChat? _desk;
    private bool _intialized;

    public bool IsActive => _desk is not null && _intialized;

    public void Init(string domainName, string appId)
    {
        // A missing core or a missing internal_config fails the pattern too, so Init must be
        // called after the open response has arrived.
        if (_intialized || OmbrixCore.Instance?.openResponse.internal_config is not { support_chat_enabled: true }) return;
        // Each id is checked on its own before the joint return, so that both errors are logged
        // when both are empty.
        if (string.IsNullOrEmpty(domainName)) OmbrixLog.LogError(Tag, "Domain name is empty!");
        if (string.IsNullOrEmpty(appId)) OmbrixLog.LogError(Tag, "AppID is empty!");
        if (string.IsNullOrEmpty(domainName) || string.IsNullOrEmpty(appId)) return;

        _desk = App.Service<ISupportChat>();
        _desk.Install(appId, domainName, new Dictionary<string, object>());
        // Set last, so that an exception from Install leaves the desk inactive and Init can be
        // tried again.
        _intialized = true;
    }

    /// <summary>
    /// When Announce returns null, the ?. also skips building the player fields.
    /// </summary>
    public void ShowConversation() => Announce("supportchat_show_conversation")?.OpenConversation(Context(PlayerFields()));

    public void ShowFAQs() => Announce("supportchat_show_FAQ")?.OpenQuestions(Context(PlayerFields()));

    public void ShowConversationWithInitialMessage(string initialMessage, IReadOnlyDictionary<string, object>? additionalCifs)
    {
        if (Announce("supportchat_show_conversation_report") is not { } desk) return;

        var fields = PlayerFields();
        // An extra field with the same name as a player field replaces it; a null dictionary adds
        // nothing.
        foreach (var (name, value) in additionalCifs ?? ReadOnlyDictionary<string, object>.Empty) fields[name] = value;
        var context = Context(fields);
        // The message sits beside the fields in the context, not among them.
        context[ISupportChat.FirstMessageKey] = initialMessage;
        desk.OpenConversation(context);
    }

    private static int CurrentLevel => MonitoringUtils.GetInstance().GetCurrentLevel().level;

    private static Dictionary<string, object> Context(Dictionary<string, object> fields) =>
        new() { [ISupportChat.FieldsKey] = fields };

    /// <summary>
    /// Most entries are a small type-and-value dictionary: level 12 becomes type "number" with
    /// value "12". The game_id and idfv entries are plain values. OmbrixCore.Required is read here,
    /// so a core must exist. A null attribution id leaves userJourneyId ending in the bar, as in
    /// "u1|".
    /// </summary>
    private static Dictionary<string, object> PlayerFields()
    {
        var (core, device, value) = (OmbrixCore.Required, App.Service<IDevice>(), LtvManager.GetInstance());
        return new Dictionary<string, object>
        {
            ["platform"] = Line(device.PlatformName),
            ["device"] = Line(device.Model),
            ["user_id"] = Line(core.userId),
            ["userJourneyId"] = Line($"{core.userId}|{core.attributionId}"),
            ["app_version"] = Line(AppIdentity.Current.Version),
            ["level"] = Typed("number", CurrentLevel.ToString(CultureInfo.InvariantCulture)),
            ["user_tag"] = Line(RemoteConfig.GetInstance().userTag),
            ["game_id"] = core.gameID,
            ["idfv"] = core.idfv ?? "",
            ["ltv"] = Number(value.LifeTimeRevenue),
            ["buyer"] = Typed("checkbox", value.IsBuyer ? "true" : "false"),
            ["iap_ltv"] = Number(value.IapLifetimeRevenue),
        };

        static object Line(string? text) => Typed("singleline", text ?? "");
        static object Number(float number) => Typed("number", NumberText.Plain(number));
        static object Typed(string kind, string text) => new Dictionary<string, string> { ["type"] = kind, ["value"] = text };
    }

    /// <summary>Reports that a screen is about to open, and gives the desk; before that is installed, does neither.</summary>
    private ISupportChat? Announce(string eventName)
    {
        // Comes before the event, so no screen is reported that cannot open.
        if (!IsActive) return null;

        Ombrix.Event(eventName, CurrentLevel);
        return _desk;
    }
}

/// <summary>The load hook of the support-chat adapter.</summary>
public static class OmbrixSupportChatLoad
{
    public static void FirstSceneLoading() => AdapterHook.Register("Ombrix-SupportChat", new OmbrixSupportChat());
}
