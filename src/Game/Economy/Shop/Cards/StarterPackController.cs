namespace TrigLoom.Game;

/// <summary>No-ads with money and tokens; to a player who has no-ads, the rest alone.</summary>
public sealed class StarterPackController : PackCard
{
    internal BundleDisplay _contents = null!;
    internal Node _noAds = null!;

    /// <summary>It does not wait for a refresh: the server's offers ask while the shop is closed.</summary>
    public bool IsMoneySkip => PermanentNoAds.IsOwned;

    protected override bool IsSold => !Save.IsPurchasedLimitlessSkip && !Save.IsPurchasedStarterPack;

    public void BuyStarterPack() => Node.Active = false;

    public void BuyMoneySkip()
    {
        if (IsMoneySkip) Node.Active = false;
    }

    protected override void Fill()
    {
        _contents.Show(Bundle.Starter);
        _noAds.Active = !IsMoneySkip;
        _priceText.Text = ShopTexts.Price(IsMoneySkip ? Tuning.MoneySkipPrice : Tuning.StarterPackPrice);
    }
}
