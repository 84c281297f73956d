/*
 * Fills the rewarded popup with the texts and nodes of a boost or upgrade offer. OpenOffer
 * branches on the offer's kind, and most branches go through Present, which sets the description
 * and shows the parts. The branches with levels then write the present and the next value side by
 * side. Showing the upgrade steps also changes the save: it passes the turn to the other upgrade
 * and stores the amount on offer.
 */
using TrigLoom.Engine.UI;
using static TrigLoom.Game.OfferSettings;

namespace TrigLoom.Game;

// What the offers of boosts and upgrades show.
public sealed partial class RewardedPopupController
{
    /// <summary>
    /// These two numbers are also the values kept in Save.IncrementalPopUpIndex and the positions
    /// in _incrementalIcons, so all three must change together.
    /// </summary>
    private const int PowerStepIndex = 0;
    private const int CapacityStepIndex = 1;

    internal Node _permanentObj = null!;
    internal Node _popupIconBgObj = null!;
    internal Node _arrowIcon = null!;
    internal Node _doubleShootObj = null!;
    internal Node _staminaBoostObj = null!;
    internal Node _newMagazineObj = null!;
    internal Node _newMagazineObjTemp = null!;

    internal Node _maxCapacityObj = null!;
    internal Label _currentBulletCapacityText = null!;
    internal Label _targetBulletCapacityText = null!;
    internal Label _currentBulletCapacityLevel = null!;
    internal Label _targetBulletCapacityLevel = null!;

    internal Node _gateMaxRwObj = null!;
    internal Label _currentGateCapacityText = null!;
    internal Label _targetGateCapacityText = null!;
    internal Label _currentGateCapacityLevel = null!;
    internal Label _targetGateCapacityLevel = null!;

    internal Node _incrementalUpgradeParentObj = null!;
    internal Image _incrementalIconUILeft = null!;
    internal Image _incrementalIconUIRight = null!;
    internal Sprite[] _incrementalIcons = [];
    internal Label _currenIncrementalLevelText = null!;
    internal Label _targetIncrementalLevelText = null!;
    internal Label _currentIncrementalLevelName = null!;
    internal Label _targetIncrementalLevelName = null!;

    /// <summary>Sets up the offer's own content, and gives the name under which its showing is reported.</summary>
    private string OpenOffer(OfferSettings offer)
    {
        // A branch that returns supplies its own reporting name, while one that breaks is reported
        // under the offer's SkillEventKeyName.
        switch (offer.SkillType)
        {
            case SkillTypes.GloveOffer: return ShowGlove();
            case SkillTypes.TattooOffer: return ShowTattoo();
            case SkillTypes.MagazineSkinOffer: return ShowMagazineSkin();
            case SkillTypes.IncrementalUpgradeOffer: return ShowUpgradeSteps();
            case SkillTypes.CollectableUpgradeOffer: ShowCollectables(); break;
            case SkillTypes.MaxBulletLevelOffer: ShowBulletGateLevel(); break;
            case SkillTypes.GateMaxOffer: ShowGateLevel(); break;
            case SkillTypes.DoubleHandOffer:
                Present("DOUBLE YOUR\nFIRE POWER!", _doubleShootObj, _arrowIcon);
                break;
            case SkillTypes.StaminaUpgradeOffer:
                // The figure is part of the text and does not follow Tuning, unlike the amount in
                // the temporary capacity offer.
                Present("+5% BOOST \nSTAMINA BAR!", _staminaBoostObj, _permanentObj);
                break;
            case SkillTypes.OneCapacityUpgradeOffer:
                Present("PERMANENTLY  \n+1 CAPACITY!", _newMagazineObj, _arrowIcon, _permanentObj);
                break;
            case SkillTypes.TempCapacityUpgradeOffer:
                Present($"GET +{Tuning.OneTimeCapacityGranted} CAPACITY!", _newMagazineObjTemp, _arrowIcon);
                break;
        }

        return offer.SkillEventKeyName;
    }

    private void Present(string description, params ReadOnlySpan<Node> parts)
    {
        Describe(description);
        Show(parts);
    }

    private void ShowBulletGateLevel()
    {
        Present("INCREASE \nBULLET GATE CAPACITY!", _maxCapacityObj, _arrowIcon, _permanentObj);
        ShowLevel(Save.BulletGateCapacityLevel, _currentBulletCapacityLevel, _currentBulletCapacityText);
        ShowLevel(Save.BulletGateCapacityLevel + 1, _targetBulletCapacityLevel, _targetBulletCapacityText);
        Swell(_targetBulletCapacityLevel.Node.Parent!, by: 0.06f, seconds: 0.75f);

        // The capacity is the base plus level times increase. With a base of 10 and an increase of
        // 5, level 2 shows 20 and the target, level 3, shows 25.
        static void ShowLevel(float level, Label name, Label capacity)
        {
            name.Text = "Lv." + NumberText.Plain(level);
            capacity.Text = NumberText.Plain(level * Tuning.BulletGateLevelIncreaseAmount + Tuning.BulletGateMaxLevel);
        }
    }

    private void ShowGateLevel()
    {
        Present("INCREASE \nGATE CAPACITY!", _gateMaxRwObj, _arrowIcon, _permanentObj);
        ShowLevel(Save.GateCapacityLevel, _currentGateCapacityLevel, _currentGateCapacityText);
        ShowLevel(Save.GateCapacityLevel + 1, _targetGateCapacityLevel, _targetGateCapacityText);
        Swell(_targetGateCapacityLevel.Node.Parent!, by: 2, seconds: 0.5f);

        // The saved level counts from 0 but is shown from 1. Saved level 0 reads "Level 1" with
        // the base amount alone; with a base of 20 and an increase of 10, saved level 2 reads
        // "Level 3" and 40.
        static void ShowLevel(int level, Label name, Label capacity)
        {
            name.Text = $"Level {level + 1}";
            capacity.Text = $"{Tuning.GateMaxAmount + level * Tuning.GateMaxIncreaseAmount}";
        }
    }

    /// <summary>
    /// Pulse is given a scale to reach, so the growth is added to the node's present X scale: 1
    /// with a growth of 0.06 gives 1.06.
    /// </summary>
    private void Swell(Node node, float by, float seconds) => Pulse(node, node.LocalScale.X + by, seconds);

    /// <summary>Power and capacity take turns, unless the one whose turn it is has no room left.</summary>
    private static int UpgradeToOffer() => Save.IncrementalPopUpIndex switch
    {
        PowerStepIndex when IsFull(Save.WeaponProgressBulletLevelUpCounter) => CapacityStepIndex,
        CapacityStepIndex when IsFull(Save.WeaponProgressCapacityCounter) => PowerStepIndex,
        var index => index,
    };

    /// <summary>
    /// With upgrade progress switched off nothing is ever full, and the two upgrades simply
    /// alternate. With it on, UpgradeToOffer does not test the one it switches to, and relies on
    /// OfferSchedule choosing this kind only when at least one has room.
    /// </summary>
    private static bool IsFull(int stepsTaken) => Tuning.IsWeaponUpgradeProgressEnable && !OfferSchedule.HasRoom(stepsTaken);

    /// <summary>
    /// Current is the upgrade's level when progress is off, and the steps taken towards the next
    /// upgrade when it is on.
    /// </summary>
    private static (int Current, int Amount) StepsToOffer(bool isPower)
    {
        var most = Tuning.IncrementalPopupUpgradeAmount;
        if (!Tuning.IsWeaponUpgradeProgressEnable) return (isPower ? Save.BulletLevelUpLevel : Save.CapacityLevel, most);

        var taken = isPower ? Save.WeaponProgressBulletLevelUpCounter : Save.WeaponProgressCapacityCounter;
        // Keeps the offer from running past the end of the upgrade: with 10 steps in all, 8 taken
        // and a usual amount of 3, it offers 2.
        return (taken, Math.Min(WeaponProgress.StepsPerUpgrade - taken, most));
    }

    /// <summary>
    /// Call this once per showing, since every call passes the turn on.
    /// </summary>
    private string ShowUpgradeSteps()
    {
        // The choice has to be read before the index is flipped below, or the popup would show the
        // other upgrade.
        var isPower = UpgradeToOffer() == PowerStepIndex;
        var (current, amount) = StepsToOffer(isPower);
        var name = isPower ? "BULLET POWER" : "CAPACITY";

        // The grant reads the index after this flip.
        Save.IncrementalPopUpIndex = isPower ? CapacityStepIndex : PowerStepIndex;
        // This is the capped amount that the text shows, not the one in Tuning.
        Save.CurrentIncrementalOfferUpgradeAmount = amount;

        Present($"INCREASE x{amount}\n{name}", _incrementalUpgradeParentObj, _arrowIcon, _permanentObj);
        _incrementalIconUILeft.Sprite = _incrementalIconUIRight.Sprite =
            _incrementalIcons[isPower ? PowerStepIndex : CapacityStepIndex];
        _currentIncrementalLevelName.Text = _targetIncrementalLevelName.Text = isPower ? "POWER" : "CAPACITY";
        (_currenIncrementalLevelText.Text, _targetIncrementalLevelText.Text) = ($"{current}", $"{current + amount}");
        Pulse(_incrementalIconUIRight.Node, scale: 0.97f, seconds: 0.58f);
        // The display name is part of the reported name, so rewording it also changes what is
        // logged, such as "UpgradeType_CAPACITY".
        return "UpgradeType_" + name;
    }
}
