/*
 * Draws one day of the login calendar and hands out its reward. On start the slot subscribes to
 * the manager's three events: an update redraws it, a reset hides its collected mark, and a claim
 * makes it grant its reward if its day is reached and not yet collected. Whether a day is
 * collected is kept in KeyValues under the manager's reward key, not in the slot, so the manager
 * and the slot read the same flag.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>One day's slot in the calendar: shows its reward, and grants it when the day is claimed.</summary>
public sealed class RewardController : Component
{
    private const int FireRateDay = 1;
    private const int CapacityDay = 2;
    private const int PowerDay = 3;
    private const int IncomeDay = 5;
    private const int DoubleGunDay = 7;

    internal DailyReward dailyReward = null!;
    internal Image backgroundImage = null!;
    internal Image rewardImage = null!;

    /// <summary>Marks the day as collected.</summary>
    internal Image lockedIconImage = null!;
    internal Label rewardAmountText = null!;
    internal Label dayText = null!;

    /// <summary>Shown when money is claimed.</summary>
    internal Node[] moneyIconObjects = [];

    private DailyLoginRewardManager? _manager;

    public int Day => dailyReward.day;

    public string RewardKey => DailyLoginRewardManager.GetRewardKey(Day);

    public bool IsCollected => DailyLoginRewardManager.IsRewardCollected(Day);

    private static PersistData Save => PersistData.Instance;

    private int Amount => dailyReward.rewardAmount;

    private string Tag => $"[RewardController] Day {Day}";

    /// <summary>
    /// Days 4 and 6 have no case here or in GiveReward: they pay plain money, so only the number is
    /// shown.
    /// </summary>
    private string AmountText => Day switch
    {
        FireRateDay => $"+{Amount} FIRE RATE",
        CapacityDay => $"+{Amount} CAPACITY",
        PowerDay => $"+{Amount} POWER",
        IncomeDay => $"+{Amount} INCOME",
        DoubleGunDay => "DOUBLE GUN FOR 1 DAY!",
        _ => $"{Amount}",
    };

    /// <summary>
    /// Earlier days count too: with currentDay 4, an uncollected day 2 can still be claimed, while
    /// day 5 cannot.
    /// </summary>
    public bool CanClaim(int currentDay) => !IsCollected && currentDay >= Day;

    /// <summary>How much of its own size the day's picture is shown at.</summary>
    internal static float PictureScale(int day) => day switch
    {
        FireRateDay => 0.23f,
        CapacityDay or DoubleGunDay => 0.43f,
        PowerDay => 0.58f,
        IncomeDay => 0.28f,
        _ => 0.3f,
    };

    protected override void OnStart()
    {
        // Kept in a field so that OnDestroy unsubscribes from the same manager that was subscribed
        // to here.
        _manager = DailyLoginRewardManager.Instance;
        _manager?.OnRewardsReset += HandleReset;
        _manager?.OnUIUpdateRequired += Refresh;
        _manager?.OnRewardCollected += HandleClaim;
        Refresh();
    }

    protected override void OnDestroy()
    {
        _manager?.OnRewardsReset -= HandleReset;
        _manager?.OnUIUpdateRequired -= Refresh;
        _manager?.OnRewardCollected -= HandleClaim;
    }

    private void Refresh()
    {
        if (dailyReward is null || _manager is null)
        {
            Log.Warning($"[RewardController] Day {dailyReward?.day}: dailyReward veya manager null");
            return;
        }

        rewardImage.Sprite = dailyReward.rewardSprite;
        rewardImage.Scaled(PictureScale(Day)).SetNativeSize();
        dayText.Text = $"Day {Day}";
        rewardAmountText.Text = AmountText;
        // The background follows the streak and not the claim: at CurrentDay 3, slots 1 to 3 have
        // the collected background even if unclaimed, and only the icon below tells them apart.
        backgroundImage.Sprite = Day > _manager.CurrentDay ? dailyReward.backgroundSprite : dailyReward.collectedBackgroundSprite;
        lockedIconImage.Node.Active = IsCollected;
        Log.Info($"{Tag} - Collected: {IsCollected}, CurrentDay: {_manager.CurrentDay}");
    }

    private void HandleReset()
    {
        // RestartStreak has already cleared the stored flags when this runs; the background
        // changes only at the next Refresh.
        lockedIconImage.Node.Active = false;
        Log.Info($"{Tag} reset edildi");
    }

    private void HandleClaim(int claimedDay)
    {
        // Every subscribed slot gets the same number. For claimedDay 4, an uncollected slot 3
        // grants, a collected slot 2 only logs, and slot 5 does nothing.
        if (CanClaim(claimedDay)) Collect();
        else if (claimedDay >= Day) Log.Warning($"{Tag} zaten claim edilmiş!");
    }

    private void Collect()
    {
        GiveReward();
        // Has to follow GiveReward, since the label is filled from the saved money.
        _manager?.UpdateCurrentMoney();
        Log.Info($"{Tag} claimed: +{Amount}");

        // From here on CanClaim is false for this day, until RestartStreak sets the flag back to
        // 0.
        KeyValues.SetInt(RewardKey, 1);
        KeyValues.Flush();
        lockedIconImage.Node.Active = true;
        foreach (var icon in moneyIconObjects) icon.Active = true;
    }

    private void GiveReward()
    {
        var upgrades = IncrementalManager.Instance;
        switch (Day)
        {
            case FireRateDay:
                GiveSteps(Save.WeaponProgressFireRateCounter, upgrades.IncreaseFireRateBySteps);
                break;
            case CapacityDay:
                GiveSteps(Save.WeaponProgressCapacityCounter, upgrades.IncreaseCapacityBySteps);
                break;
            case PowerDay:
                GiveSteps(Save.WeaponProgressBulletLevelUpCounter, upgrades.IncreaseBulletLevelUpBySteps);
                break;
            case IncomeDay:
                GiveSteps(Save.WeaponProgressIncomeCounter, upgrades.IncreaseIncomeBySteps);
                break;
            case DoubleGunDay:
                DailyDoubleGunController.Instance?.Activate();
                break;
            default:
                // This is the only branch that changes the money, so the income event is raised
                // only here.
                Save.Money += Amount;
                Save.Save();
                EventManager.OnIncomeChange?.Invoke();
                break;
        }
    }

    /// <summary>No more than the upgrade's share has room for, which may be none.</summary>
    private void GiveSteps(int stepsDone, Action<int> upgrade)
    {
        // With an Amount of 3 and room for 2 steps, 2 are given and the third is dropped; with no
        // room the method returns, and Collect still marks the day.
        var steps = Math.Min(Amount, WeaponProgress.StepsPerUpgrade - stepsDone);
        if (steps < 1) return;

        upgrade(steps);
        Save.Save();
    }
}
