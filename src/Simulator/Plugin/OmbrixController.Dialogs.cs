/*
 * Turns each dialog request of the SDK into a NativeDialog and sends the player's choice back
 * through Send, which calls the receiver in the next frame. The first argument of Open is the
 * kind: a new dialog replaces an open one of the same kind, and other kinds queue behind it. A
 * button closes its dialog before it acts, unless it is told to stay open.
 */
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

public sealed partial class OmbrixController
{
    private readonly NativeDialogs _dialogs = new();
    /// <summary>
    /// True from a loading view until the next call of ShowConsent, whatever that one shows.
    /// </summary>
    private bool _isDataRequestUnderWay;

    public void ShowAlertDialog(string title, string message) => _dialogs.Open("alert", title).Says(message).Offers("OK");

    /// <summary>
    /// The dialog stays up after the button is pressed, so the player comes back to it from the
    /// store page.
    /// </summary>
    public void ShowForceUpdate(string title, string message) => _dialogs.Open("update", title).Says(message).Offers(
        "Update", () => App.Service<IAddressOpener>().OpenOrWarn("market://details?id=" + AppIdentity.Current.Identifier),
        staysOpen: true);

    /// <summary>
    /// One dialog serves two flows: content that follows a wait answers a data request, and any other is the terms.
    /// </summary>
    public void ShowConsent(
        string dialogSubviewType, string text, string buttonTitle, Link privacyPolicy, Link terms, Link dataRequest)
    {
        // Has to be read before the next line overwrites the flag. Loading and then Content gives
        // "data request" twice, so the answer replaces the wait; a further Content finds the flag
        // false and opens the terms. An error also clears the flag.
        var isTerms = dialogSubviewType == DialogSubview.Content && !_isDataRequestUnderWay;
        _isDataRequestUnderWay = dialogSubviewType == DialogSubview.Loading;

        var dialog = _dialogs.Open(isTerms ? "terms" : "data request", isTerms ? "Terms of Service" : "Your data");
        if (dialog.ShowsWaitOrError(dialogSubviewType)) return;

        dialog.Says(text.Replace("{{button}}", buttonTitle), privacyPolicy, terms, dataRequest);
        // For a data request the button has no action and merely closes the dialog.
        dialog.Offers(buttonTitle, isTerms ? Answering(UserAction.TosAccept) : null);
    }

    public void ShowCcpaDialog(
        string action, string title, string content, Link privacyPolicy, string decline, string agree, string back)
    {
        // Any action other than Ccpa is answered as GDPR.
        var isCcpa = action == ConsentQuestion.Ccpa;
        _dialogs.Open(action, title)
            .Says(content, privacyPolicy)
            .Offers(agree, Answering(isCcpa ? UserAction.PersonalizedAdsAgree : UserAction.GdprAgree))
            .AlsoOffers(decline, Answering(isCcpa ? UserAction.PersonalizedAdsDecline : UserAction.GdprDecline))
            .AlsoOffers(back);
    }

    /// <summary>
    /// The back label goes to the main button here, so an empty one shows as "OK" instead of
    /// leaving the button out. Pressing it sends nothing.
    /// </summary>
    public void ShowReturningUserDialog(string action, string title, string content, Link privacyPolicy, string back) =>
        _dialogs.Open(action, title).Says(content, privacyPolicy).Offers(back);

    public void ShowBlockedDialog(string title, string content, string warningContent, string buttonTitle) =>
        _dialogs.Open("blocked", title)
            .Says(content).Warns(warningContent).Offers(buttonTitle, Answering(UserAction.DeleteRequestCancel));

    public void ShowNetworkOfflineDialog(string content, string buttonTitle) =>
        _dialogs.Open("offline", "Offline").Says(content).Offers(buttonTitle, Answering(UserAction.RetryConnection));

    public void ShowCollectibleDialog(string content, string buttonTitle) => _dialogs.Open("collectible", "A gift for you")
        .Says(content).Offers(buttonTitle, () => Send(PluginCallback.ReceiveCollectibleResponse, "OK"));

    public void ShowVppaDialog(string content, string buttonTitle) =>
        _dialogs.Open("video privacy", "Video privacy").Says(content).Offers(buttonTitle, Answering(UserAction.VppaAccept));

    public void ShowSettingsView(string dialogSubviewType, string actions, bool showCmpButton, string ombrixId)
    {
        var dialog = _dialogs.Open("settings", "Privacy settings");
        if (dialog.ShowsWaitOrError(dialogSubviewType)) return;

        // Widgets stack in the order they are added, so the ID and Close end up below the actions.
        // Unreadable JSON gives an empty list, and the view then still has its ID and Close.
        foreach (var action in SettingsAction.ListIn(actions)) AddSettingsButton(dialog, action);
        if (showCmpButton) dialog.AlsoOffers("Consent Settings", () => Send(PluginCallback.ShowSecondLayer, ""));
        dialog.Says("ID: " + ombrixId).Offers("Close");
    }

    private void AddSettingsButton(NativeDialog dialog, SettingsAction action)
    {
        // Upper-casing lets the service write the action in any case. A null or unknown action
        // matches no case below and gets no button.
        var (kind, details) = (action.Action?.ToUpperInvariant(), action.Details());
        var label = action.Title ?? "Unknown Action";
        switch (kind)
        {
            case "URL":
                dialog.AlsoOffers(label, () => App.Service<IAddressOpener>().OpenOrWarn(details("url")), staysOpen: true);
                break;
            case "DATA_REQUEST":
                dialog.AlsoOffers(label, Answering(UserAction.CallDataRequest));
                break;
            case ConsentQuestion.Ccpa or ConsentQuestion.Gdpr:
                // The settings dialog is dismissed before this runs, so the question does not
                // queue behind it. Texts missing from the payload come as "", which leaves out the
                // decline or back button.
                dialog.AlsoOffers(label, () => ShowCcpaDialog(
                    kind, details("title"), details("content"),
                    new Link(details("privacy_policy_text"), details("privacy_policy_url")),
                    details("decline_text_action_button"), details("agree_text_action_button"),
                    details("consent_text_action_button")));
                break;
        }
    }

    /// <summary>
    /// Builds the action without sending anything; the answer goes out when the button is pressed.
    /// </summary>
    private Action Answering(string userAction) => () => Send(PluginCallback.UserConsentAction, userAction);
}
