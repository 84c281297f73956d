/*
 * Starts the social network's SDK and sends it ad and purchase events. Activation reports the app
 * as active and switches tracking off; AllowDataTracking switches it on and works only once the
 * partner has started. The order therefore matters: activate, wait for the start, then allow
 * tracking.
 */
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Reaches the social network's app events. It tracks nobody until the consent flow allows it.</summary>
public sealed class OmbrixSocialNetworkManager : ISocialNetworkOmbrixAdapter
{
    private const string Tag = "SOCIALNETWORK-OMBRIX";

    private readonly ISocialNetwork _partner = App.Service<ISocialNetwork>();

    /// <summary>The ids that count are those of the settings, whatever is passed.</summary>
    public void ActivateSocialNetwork(string appId, string clientId)
    {
        OmbrixLog.Log(Tag, "ActivateSocialNetwork is Called");
        // A second activation does not start the partner again, but it does run Activate, which
        // turns tracking off until AllowDataTracking is called once more.
        if (_partner.IsStarted)
        {
            Activate();
            return;
        }

        var options = new SocialNetworkOptions
        {
            AppId = OmbrixThirdPartyIds.SocialAppId,
            ClientToken = OmbrixThirdPartyIds.SocialClientToken,
            Locale = "en_US",
            UsesCookies = true,
            Logs = true,
            ChecksStatus = true,
            ParsesPageMarkup = false,
            SendsFrictionlessRequests = true,
        };
        _partner.Start(options, () =>
        {
            // The callback alone does not prove success, so IsStarted is checked again before
            // anything is reported.
            if (_partner.IsStarted) Activate();
            else OmbrixLog.Log("OMBRIX INIT", "Failed to Initialize the SocialNetwork SDK");
        });
    }

    public void AllowDataTracking()
    {
        OmbrixLog.Log(Tag, "AllowDataTracking is Called");
        // A permission given before the start is not remembered, so it has to be repeated
        // afterwards.
        if (_partner.IsStarted) SetTracking(true);
    }

    public void LogAdImpression(float revenue, string currency) =>
        _partner.RecordEvent(
            "AdImpression", revenue, new Dictionary<string, object> { [ISocialNetwork.CurrencyParameter] = currency });

    public void LogPurchase(float amount, string currency) => _partner.RecordPurchase(amount, currency);

    private void Activate()
    {
        _partner.ReportAppActive();
        SetTracking(false);
    }

    /// <summary>
    /// Keeps both flags equal, so the advertising id is never collected while advertiser tracking
    /// is off.
    /// </summary>
    private void SetTracking(bool isOn) => (_partner.CollectsAdvertisingId, _partner.TracksForAdvertisers) = (isOn, isOn);
}

/// <summary>The load hook of the social-network adapter.</summary>
public static class OmbrixSocialNetworkLoad
{
    public static void FirstSceneLoading() => AdapterHook.Register("Ombrix-SocialNetwork", new OmbrixSocialNetworkManager());
}
