namespace TrigLoom.Game;

/// <summary>The second gun and no-ads, for a player who has neither.</summary>
public sealed class NoAdsDoubleGunPackController : PackCard
{
    protected override bool IsSold => !PermanentNoAds.IsOwned && !Save.IsPurchasedDoubleGun;

    protected override void Fill() => _priceText.Text = ShopTexts.Price(Tuning.NoAdsDoubleGunPrice);
}
