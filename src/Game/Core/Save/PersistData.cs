/*
 * Holds the player's progress, purchases, cosmetics and test switches as public fields, whose
 * initial values are what a new player starts with. The first use of Instance builds the record,
 * fills it from the file and then bounds the few fields used for lookups. Other classes change the
 * fields in place, and nothing reaches the file until Save is called. RemoteController later runs
 * the one-time SaveMigrations steps on the same live record.
 */
namespace TrigLoom.Game;

/// <summary>The player's save. The fields' names and order are the file's format, so fields no longer used stay.</summary>
public sealed class PersistData : PersistManager<PersistData>
{
    /// <summary>The level number that the player sees; it counts up without end.</summary>
    public int CurrentLevel = 1;

    /// <summary>The level asset to load; it loops after the last.</summary>
    public int LevelCounter = 1;
    public float Money;
    public float GiftFillAmount;
    public int CurrentPlayerRank = 1000;

    /// <summary>Magazines gained at the evolution gate.</summary>
    public int CurrentMagazineCount;
    public float HighScoreSignPositionZ;
    public float Range = 13;
    /// <summary>
    /// Whether a glove is worn. The glove index cannot tell, because its 0 already stands for the
    /// first glove.
    /// </summary>
    public bool IsSkinEquipt;
    public int IncrementalPopUpIndex;
    public int GloveOfferCounter = 1;
    public bool IsGloveFillReady = true;
    public int CollectableStartColorIndex;
    public float CollectableOfferUpgradeMultiplier = 1;

    /// <summary>Steps filled on the weapon-evolution bar.</summary>
    public int WeaponUpgradeCount;
    public int MaxIncrementalLevel;
    public int EndGameReachedGunCount;
    public int SkipRewardedAmount;

    /// <summary>The token balance.</summary>
    public int SecondCurrencyAmount;
    public bool IsLevelStarted;
    public bool IsPurchasedDoubleGun;
    /// <summary>
    /// Turns tokens off when RemoteController is next created, whatever the remote configuration
    /// says.
    /// </summary>
    public bool IsPurchasedLimitlessSkip;
    public bool IsPurchasedBestSellerPack;
    public bool IsPurchasedStarterPack;

    /// <summary>
    /// This flag and the four after it each guard a step in SaveMigrations. A flag is false until
    /// its step has been tried and then stays true, so a new save passes through the steps too.
    /// </summary>
    public bool IsGameUpdated_v3_2_0;
    public bool IsGameBugged_v2_2_1;
    public bool IsGameUpdatedGenericWeaponProgress;
    public bool IsStarterSecondCurrencyAssigned;
    /// <summary>
    /// Were this flag cleared, the stored skips would be turned into tokens again, since they are
    /// not used up: 10 skips add 30 tokens each time.
    /// </summary>
    public bool IsSkipItAmountTransferredSecondCurrency;

    /// <summary>The step table that the weapon-progress counters were last fitted to.</summary>
    public int[] DefaultWeaponUpgradeSteps = [12, 24, 36, 36, 36, 36, 36];

    public int GateCapacityCount;
    public int GateCapacityLevel;
    public bool StoreReviewDone;
    public float TotalInterCount;
    public float TotalRewardedCount;

    /// <summary>Seconds between shots.</summary>
    public float FireRate = 0.65f;
    public int FireRateLevel = 1;
    public float FireRateUpgradeCost = 22;
    public int MaxFireRateCost = 15000;

    /// <summary>The base power of a loaded bullet.</summary>
    public float BulletLevelUp = 1;
    public int BulletLevelUpLevel = 1;
    public float BulletLevelUpUpgradeCost = 22;
    public int MaxBulletLevelUpCost = 15000;

    public float Income = 15;
    public int IncomeLevel = 1;
    public float IncomeUpgradeCost = 22;
    public int MaxIncomeCost = 15000;

    public float Capacity;
    public int CapacityLevel = 1;
    public float CapacityUpgradeCost = 22;
    public int MaxCapacityCost = 15000;

    public float StaminaBoost = 1;
    public float BulletGateCapacityCount;
    public float BulletGateCapacityLevel;

    /// <summary>
    /// SplitWeaponProgress fills these four from WeaponUpgradeCount, bullet level first, then fire
    /// rate, capacity and income: a count of 10 gives 3, 3, 2 and 2. When steps are retuned, the
    /// total moves by what the four gained or lost together.
    /// </summary>
    public int WeaponProgressCapacityCounter;
    public int WeaponProgressFireRateCounter;
    public int WeaponProgressBulletLevelUpCounter;
    public int WeaponProgressIncomeCounter;

    public int CurrentActiveGloveSkinIndex;
    /// <summary>
    /// Read only while IsEndGameGunActive is true.
    /// </summary>
    public int EndGameGunIndex;
    public bool IsEndGameGunActive;
    public int GloveGiftSkinPopupCounter;
    public int ClaimedGloveCounter;
    /// <summary>
    /// 0 means no tattoo; from 1 up it is the number in the texture's resource name.
    /// </summary>
    public int CurrentTattooSkinIndex;
    public float CurrentTattooClaimRange;

    /// <summary>The gun model in hand.</summary>
    public int CurrentGunEvolveSkinIndex;
    /// <summary>
    /// 0 means no magazine skin; from 1 up it is the number in the skin's resource name.
    /// </summary>
    public int CurrentGunMagazineIndex;
    public int CurrentIncrementalOfferUpgradeAmount;

    public float GlovePowerBonus;
    public float GloveFireRateBonus;
    public float GloveRangeBonus;
    public float ExtraPower;
    public float BulletFireRateBonus;
    public float BulletRangeBonus;
    public float WeaponUpgradeExtraPower;
    public float WeaponUpgradeExtraFireRate;
    public float WeaponUpgradeExtraRange;

    public Color CurrentSkyColor = new(0.65f, 0.83f, 0.97f);
    public Color CurrentPlatformColor;
    public int CurrentSkyColorIndex;
    public int CurrentPlatformColorIndex;
    public float CameraPosX;
    public float CameraPosY = -4.79f;
    public float CameraPosZ = 3;
    public float CameraRotX = 34.52f;
    public float CameraRotY;
    public bool InGameUIOpen = true;
    public bool IncrementalUIOpen = true;
    public bool IsClamp = true;
    public float CameraFov = 60;
    public float PlayerSpeed = 1;

    public float HighScore;
    public float HighScoreSignLastZPosition;

    public bool DebugSystem_IsBannerDisabled;
    public bool DebugSystem_IsRewardedDisabled;
    public bool DebugSystem_IsInterDisabled;
    public bool IsPopupDisabled;
    public bool IsFirstLevelDefaultPos;
    public bool IsTutorialDisabled;
    public float TestTattooRangeAdded;
    public Bonuses TestGloveBonuses = new();

    protected override void OnInitialize()
    {
        // The file has to be read before the bounds are applied, or its values would undo them. A
        // stored LevelCounter of 0 then becomes 1, and a gun model of 9 becomes 6.
        base.OnInitialize();
        this.KeepInBounds();
    }

    /// <summary>Resets everything but the level number, and writes the result.</summary>
    public void ClearInGame()
    {
        // The fresh record is copied into this one, so Instance stays the same object and
        // references to it still hold. The one-time flags go back to false as well, so the steps
        // they guard will run again.
        OverwriteWith(new PersistData { CurrentLevel = CurrentLevel });
        Save();
    }
}
