namespace TrigLoom.Game;

/// <summary>Where tokens come from and what they buy.</summary>
public sealed class SecondCurrencyEconomy
{
    public StarterData Starters = new();
    public CostsData Costs = new();
    public List<ValueData> Values = [];
}

/// <summary>The tokens that are given away.</summary>
public sealed class StarterData
{
    public int StartCurrencyAmount;
    public int BonusCurrencyFrequency;
    public int BonusCurrencyAmount;
    public int StarterPackCurrencyValue;
    public int BestSellerPackCurrencyValue;
    public List<int> PopupActiveOfferIndexes = [];
}

/// <summary>The price of each offer in tokens.</summary>
public sealed class CostsData
{
    public int GloveOfferCost;
    public int TattooOfferCost;
    public int DoubleShootOfferCost;
    public int OneCapacityUpgradeOfferCost;
    public int MagazineSkinOfferCost;
    public int GateMaxOfferCost;
    public int StaminaUpgradeOfferCost;
    public int IncrementalUpgradeOfferCost;
    public int TempCapacityUpgradeOfferCost;
    public int MaxBulletGateLevelOfferCost;
    public int CollectableUpgradeOfferCost;
    public int SpinWheelOfferCost;
    public int TempBulletPowerIncrease;
    public int FreeIncrementalCost;
    public int TripleShootOfferCost;
}

/// <summary>The tokens in one pack of the shop.</summary>
public sealed class ValueData
{
    public int CurrencyValue;
}
