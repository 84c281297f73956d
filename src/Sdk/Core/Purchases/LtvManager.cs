/*
 * Keeps running revenue totals and the conversion value in memory and in the key-value store.
 * Properties load from the store on construction, and each update changes the property, writes it
 * and flushes at once. The two totals are separate: UpdateIAPRevenue does not raise
 * LifeTimeRevenue.
 */
namespace TrigLoom.Sdk;

/// <summary>What the player has earned the game so far, in US dollars.</summary>
public sealed class LtvManager
{
    /// <summary>
    /// Renaming a stored key would make existing players start again from the default.
    /// </summary>
    private const string RevenueKey = "LtvManagerltv_storage_key";
    private const string ConversionValueKey = "LtvManagercv_history";
    private const string IapRevenueKey = "LtvManageriap_ltv_storage_key";

    /// <summary>From ads and verified purchases together.</summary>
    public float LifeTimeRevenue { get; private set; } = KeyValues.GetFloat(RevenueKey);

    public float IapLifetimeRevenue { get; private set; } = KeyValues.GetFloat(IapRevenueKey);

    /// <summary>
    /// Derived from the stored purchase total at start, then set by the first purchase update.
    /// </summary>
    public bool IsBuyer { get; private set; } = KeyValues.GetFloat(IapRevenueKey) > 0;

    /// <summary>-1 until one is stored.</summary>
    public int ConversionValue { get; private set; } = KeyValues.GetInt(ConversionValueKey, -1);

    public static LtvManager GetInstance() => App.State<LtvManager>();

    /// <summary>
    /// Takes the increment, not the total: 0.5 on top of 2 stores 2.5 and sends 0.5. The total is
    /// stored before the events go out.
    /// </summary>
    public void UpdateRevenue(float rev)
    {
        LifeTimeRevenue += rev;
        KeyValues.SetFloat(RevenueKey, LifeTimeRevenue);
        KeyValues.Flush();
        VannicEventUtils.GetInstance().SendRevenueEvents(rev);
        VannicEventUtils.GetInstance().CheckDynamicEvents();
    }

    public void UpdateIAPRevenue(float rev)
    {
        IsBuyer = true;
        IapLifetimeRevenue += rev;
        KeyValues.SetFloat(IapRevenueKey, IapLifetimeRevenue);
        KeyValues.Flush();
    }

    public void UpdateConversionValue(int conversionValue)
    {
        ConversionValue = conversionValue;
        KeyValues.SetInt(ConversionValueKey, conversionValue);
        KeyValues.Flush();
    }
}
