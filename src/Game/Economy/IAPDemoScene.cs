/*
 * Accepts a claimed purchase option through a singleton and does nothing with it.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>The game's purchase hub.</summary>
public sealed class IAPDemoScene : MonoSingleton<IAPDemoScene>
{
    public void PopUpOfferClaimButtonClicked(PurchaseOption purchaseOption)
    {
    }
}
