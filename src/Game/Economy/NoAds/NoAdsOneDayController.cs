using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>Shows the price of one day without ads.</summary>
public sealed class NoAdsOneDayController : Component
{
    internal Label? _priceText;

    protected override void OnEnable() => _priceText?.Text = "$" + NumberText.Plain(RemoteController.Instance.NoAds1DayPrice);
}
