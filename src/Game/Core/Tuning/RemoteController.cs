/*
 * Builds the tuning table and brings the save into line with it. The property initializers of all
 * the partial declarations run first; OnCreate then migrates the save, loads the JSON tables and,
 * if tokens are on, grants them and lists the offers' prices. Lists and JSON tables go through
 * Read, which parses, checks for completeness and falls back on the default. The save is changed
 * in memory only, as OnCreate does not call Save.
 */
using System.Text.Json;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>
/// The tuning table: every value that remote configuration can override, with its key and its default. It is read once, as
/// the level scene is put together.
/// </summary>
public sealed partial class RemoteController : MonoSingleton<RemoteController>
{
    /// <summary>
    /// Shared by the four upgrades, though each has its own remote key. It must keep at least
    /// CostTierCount entries, because defaults are not checked.
    /// </summary>
    private const string DefaultCostFactors = "1.5-1.25-1.01-1.005-1.001-1.001";
    private const int CostTierCount = 6;

    /// <summary>
    /// Default texts for the three JSON tables. An initializer cannot read instance fields, so
    /// those tables are loaded in OnCreate, and these texts must be set before it runs.
    /// </summary>
    internal string jsonFile = "{}";
    internal string jsonFileWeapon = "{}";
    internal string jsonFileSecondCurrency = "{}";

    public GloveBonuses GloveBonuses { get; set; } = new();

    public WeaponBonuses WeaponBonuses { get; set; } = new();

    /// <summary>Whether tokens are on. Limitless skips replace them.</summary>
    public bool IsSecondCurrencyActive { get; set; }

    /// <summary>Empty while tokens are off.</summary>
    public SecondCurrencyEconomy SecondCurrencyEconomy { get; set; } = new();

    /// <summary>Prices in tokens; empty while tokens are off.</summary>
    public Dictionary<OfferSettings.SkillTypes, int> OfferCostDictionary { get; } = [];

    /// <summary>
    /// Static, like the readers below, because property initializers cannot use instance members.
    /// </summary>
    private static RemoteConfig Config => RemoteConfig.GetInstance();

    protected override void OnCreate()
    {
        var save = PersistData.Instance;
        // The order matters. The gun model is repaired first because the fitting looks up that
        // model's step count. The split comes before the fitting because it assigns the four
        // counters and would wipe out a shift already made.
        save.RepairGunModel();
        save.SplitWeaponProgress();
        save.FitWeaponProgressTo(WeaponUpgradeSteps);

        // A table without rows counts as incomplete and gives way to the default text.
        GloveBonuses = Record<GloveBonuses>("Rewarded_Incremental_Bonuses", jsonFile, table => table.GloveBonus.Count > 0);
        WeaponBonuses = Record<WeaponBonuses>("Weapon_Bonuses", jsonFileWeapon, table => table.WeaponBonus.Count > 0);

        // The purchase is tested first, so the remote switch cannot turn tokens back on for its
        // owner.
        IsSecondCurrencyActive = !save.IsPurchasedLimitlessSkip && Config.GetBool("Is_Double_Currency_Active", true);
        // Leaving here also skips IntroduceTokens. Its flags stay false, so the grant waits for a
        // start with tokens on.
        if (!IsSecondCurrencyActive) return;

        SecondCurrencyEconomy = Record<SecondCurrencyEconomy>("Second_Currency_Data", jsonFileSecondCurrency,
            economy => economy.Values.Count >= PackCount);
        // Needs the economy loaded above. On the first run, a start amount of 10 and 4 stored
        // skips give 10 + 3 * 4 = 22 tokens.
        save.IntroduceTokens(SecondCurrencyEconomy.Starters.StartCurrencyAmount);
        ListOfferCosts(SecondCurrencyEconomy.Costs);
    }

    private static float[] CostFactors(string key) => Floats(key, DefaultCostFactors, CostTierCount);

    /// <summary>
    /// The least length of 1 refuses an empty list even where the caller names no count.
    /// </summary>
    private static float[] Floats(string key, string defaultText, int leastLength = 1) =>
        Read(key, defaultText, Drovane.ParseFloats, list => list.Length >= leastLength);

    private static int[] Ints(string key, string defaultText, int leastLength = 1) =>
        Read(key, defaultText, Drovane.ParseInts, list => list.Length >= leastLength);

    private static T Record<T>(string key, string defaultText, Func<T, bool> isComplete) where T : class =>
        Read(key, defaultText, text => Json.ReadRequired<T>(text, Json.FieldsOnly), isComplete);

    /// <summary>
    /// A mistake in the remote configuration must not keep the level from loading: the key's default stands in.
    /// </summary>
    private static T Read<T>(string key, string defaultText, Func<string, T> parse, Func<T, bool> isComplete)
    {
        // Only errors of format, number range and JSON are handled; any other exception goes on to
        // the caller.
        try
        {
            var value = parse(Config.Get(key, defaultText));
            // An incomplete value is dropped whole; its missing entries are not filled in from the
            // default.
            if (isComplete(value)) return value;

            Log.Warning($"The remote value \"{key}\" is incomplete; its default applies.");
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
        {
            Log.Warning($"The remote value \"{key}\" cannot be read; its default applies. {exception.Message}");
        }

        // Outside the try and without the completeness check, so a default that cannot be parsed
        // throws to the caller. Each default must therefore be valid and complete as written.
        return parse(defaultText);
    }

    /// <summary>
    /// Every skill type that can be bought with tokens needs an entry here, since reading an absent
    /// key through the indexer throws. Assigning by key lets the list be filled again without an
    /// error on duplicates.
    /// </summary>
    private void ListOfferCosts(CostsData costs)
    {
        OfferCostDictionary[OfferSettings.SkillTypes.GloveOffer] = costs.GloveOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.TattooOffer] = costs.TattooOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.DoubleHandOffer] = costs.DoubleShootOfferCost;
        // The right-button variants of the double-hand, gate-max and triple-hand offers cost the
        // same as the offers themselves, so both entries read one field.
        OfferCostDictionary[OfferSettings.SkillTypes.DoubleHandOfferRightButton] = costs.DoubleShootOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.OneCapacityUpgradeOffer] = costs.OneCapacityUpgradeOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.MagazineSkinOffer] = costs.MagazineSkinOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.GateMaxOffer] = costs.GateMaxOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.GateMaxOfferRightButton] = costs.GateMaxOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.StaminaUpgradeOffer] = costs.StaminaUpgradeOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.IncrementalUpgradeOffer] = costs.IncrementalUpgradeOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.TempCapacityUpgradeOffer] = costs.TempCapacityUpgradeOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.MaxBulletLevelOffer] = costs.MaxBulletGateLevelOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.CollectableUpgradeOffer] = costs.CollectableUpgradeOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.SpinWheel] = costs.SpinWheelOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.TempBulletPowerIncrease] = costs.TempBulletPowerIncrease;
        OfferCostDictionary[OfferSettings.SkillTypes.TripleHandOffer] = costs.TripleShootOfferCost;
        OfferCostDictionary[OfferSettings.SkillTypes.TripleHandOfferRightButton] = costs.TripleShootOfferCost;
    }
}
