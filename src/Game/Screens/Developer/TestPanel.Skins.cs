/*
 * Puts a glove or tattoo on the player and adjusts the stats to match its number. The bonus given
 * by the last test choice is remembered in the save, so a new choice can apply just the
 * difference. Range and fire rate go through clamping setters, and events then announce the change
 * to the rest of the game. List entry 0 means none, which makes an entry's index equal to its
 * number.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// Trying on a glove or a tattoo, with the bonuses that a player would have by then. Each choice takes back the last one's.
public sealed partial class TestPanel
{
    internal Dropdown _tattooDropdown = null!;
    internal Dropdown _gloveDropdown = null!;

    private static PlayerSkinController Skins => Player.Get<PlayerSkinController>();

    private static void SetRange(float range) =>
        Save.Range = Math.Clamp(range, PlayerController.ShortestRange, PlayerController.LongestRange);

    private static void ChooseGlove(int number)
    {
        Save.GloveGiftSkinPopupCounter = Save.CurrentActiveGloveSkinIndex = number;
        // Entry 0 skips the bonuses and only updates the saved numbers and the visible glove.
        if (number > 0) ApplyGlove(number);
        Skins.GloveActivationTestPanel();
    }

    private static void ApplyGlove(int number)
    {
        // The old bonuses are read before the next line replaces them, since the differences below
        // need both.
        var (old, bonus) = (Save.TestGloveBonuses, BonusesUpTo(number));
        Save.TestGloveBonuses = bonus;
        Save.ExtraPower += bonus.PowerBonus - old.PowerBonus;
        // The signs are reversed because a smaller fire rate is faster. At 0.8, going from a bonus
        // of 0.1 to one of 0.3 gives 0.8 + 0.1 - 0.3 = 0.6.
        SetFireRate(Save.FireRate + old.FireRateBonus - bonus.FireRateBonus);
        SetRange(Save.Range + bonus.RangeBonus - old.RangeBonus);
        Save.GlovePowerBonus += bonus.PowerBonus;
        Save.GloveFireRateBonus += bonus.FireRateBonus;
        Save.GloveRangeBonus += bonus.RangeBonus;

        Save.ClaimedGloveCounter = number;
        Save.IsSkinEquipt = true;
        KeyValues.SetInt($"GiftSkin{number}Equip", 1);
        EndGameUIManager.Instance.ChangeEndGameUIStatus(true);
        EventManager.OnGiftOfferCompleted?.Invoke();
        RewardedPopupController.Instance.DisablePopUp();
    }

    private static Bonuses BonusesUpTo(int glove)
    {
        var table = Tuning.GloveBonuses.GloveBonus;
        // Takes the rows up to and including the glove's own, wrapping past the end. In a table of
        // 5, glove 2 sums three rows, and so does glove 7. The table must not be empty, or the
        // remainder would divide by zero.
        var rows = table[..(glove % table.Count + 1)];
        return new Bonuses
        {
            PowerBonus = rows.Sum(row => row.PowerBonus) * Tuning.BonusPowerBalanceMultiplier,
            FireRateBonus = rows.Sum(row => row.FireRateBonus) * Tuning.BonusFireRateBalanceMultiplier,
            RangeBonus = rows.Sum(row => row.RangeBonus) * Tuning.BonusRangeBalanceMultiplier,
        };
    }

    private static void ChooseTattoo(int number)
    {
        var gains = Tuning.TattooOfferRangeUpgradeAmount;
        var gain = gains.Take(number % gains.Length).Sum();
        // The remembered gain is unscaled, so the multiplier is applied to the difference. Going
        // from a gain of 2 to 6 with a multiplier of 0.5 adds 2 to the range.
        SetRange(Save.Range + (gain - Save.TestTattooRangeAdded) * Tuning.BonusRangeBalanceMultiplier);
        (Save.CurrentTattooSkinIndex, Save.TestTattooRangeAdded) = (number, gain);
        // With number 0 the gain is 0, so the line above has already taken the last tattoo's range
        // back; only the picture is left to remove.
        if (number == 0)
        {
            Skins.DeleteTattoo();
            return;
        }

        EventManager.OnIncrementalUpgrade?.Invoke();
        Save.CurrentTattooClaimRange += gain;
        EventManager.OnNewTattooClaimed?.Invoke();
        RewardedPopupController.Instance.DisablePopUp();
        Save.Save();
    }

    private void FillSkinLists()
    {
        _tattooDropdown.Options =
            ["No Tattoo", .. Numbered(LevelManager.Instance.TotalTattooCount, number => $"{number}.Tattoo")];
        _tattooDropdown.SetSilently(Save.CurrentTattooSkinIndex);
        _gloveDropdown.Options = ["No Glove", .. Numbered(Skins.ReturnGloveCount() + 1, number => $"{number}.Glove")];
        _gloveDropdown.SetSilently(Save.CurrentActiveGloveSkinIndex);
    }
}
