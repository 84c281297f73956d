using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>One row of money, tokens or skips in the shop.</summary>
public sealed class IapPacksController : Component
{
    internal Label ValueText = null!;
    internal Label PriceText = null!;

    public void Show(string value, float price) => (ValueText.Text, PriceText.Text) = (value, ShopTexts.Price(price));
}
