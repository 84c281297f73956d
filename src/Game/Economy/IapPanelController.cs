/*
 * Takes shop requests through a singleton; both methods return without any effect.
 */
namespace TrigLoom.Game;

/// <summary>The shop.</summary>
public sealed class IapPanelController : MonoSingleton<IapPanelController>
{
    public void DirectSecondCurrencyShop(bool isOutOfCurrency)
    {
    }

    public void CheckUi()
    {
    }
}
