/*
 * Passes activation, the tracking permission, ad revenue and purchases to the social network, with
 * amounts as floats.
 */
namespace TrigLoom.Sdk;

/// <summary>The social network's app events.</summary>
public interface ISocialNetworkOmbrixAdapter : IOmbrixAdapter
{
    void ActivateSocialNetwork(string appId, string clientId);

    void AllowDataTracking();

    void LogAdImpression(float revenue, string currency);

    void LogPurchase(float amount, string currency);
}
