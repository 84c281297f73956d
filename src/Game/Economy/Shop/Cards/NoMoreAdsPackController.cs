namespace TrigLoom.Game;

/// <summary>No-ads with limitless skips; to a player who has no-ads, the skips alone. Not sold beside tokens.</summary>
public sealed class NoMoreAdsPackController : PackCard
{
    internal Node _noAds = null!;

    public bool IsLimitlessSkip => PermanentNoAds.IsOwned;

    protected override bool IsSold => !Tuning.IsSecondCurrencyActive && !Save.IsPurchasedLimitlessSkip;

    protected override void Fill()
    {
        _noAds.Active = !IsLimitlessSkip;
        _priceText.Text = IsLimitlessSkip
            ? NumberText.Plain(Tuning.LimitlessSkipPrice) + "$"
            : ShopTexts.Price(Tuning.NoMoreAdsPackPrice);
    }
}
