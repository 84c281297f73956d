using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>Shows the price of seven days without ads.</summary>
public sealed class NoAdsSevenDayController : Component
{
    internal Label? _priceText;

    protected override void OnEnable() => _priceText?.Text = "$" + NumberText.Plain(RemoteController.Instance.NoAds7DayPrice);
}
