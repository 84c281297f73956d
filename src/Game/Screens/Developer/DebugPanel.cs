/*
 * Lets developers jump between levels and guns, change money, apply a balance preset and switch
 * ads off. Listeners are attached on enable, while the start fills the controls silently, so
 * showing the saved state does not trigger them. Choices go straight into the shared save, and
 * closing the panel calls Save.Save and restarts the clock. The chosen preset is kept apart from
 * the save, under its own key, and serves only to colour its button.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>The developers' panel for levels, guns, money, balance presets and ad switches.</summary>
public sealed class DebugPanel : DeveloperPanel
{
    private const string BalanceKey = "GameBalance";
    /// <summary>
    /// Stands for no stored preset. It must stay outside the indexes of Presets, so that no button
    /// matches it.
    /// </summary>
    private const int NoBalance = -1;

    private static readonly Color Highlight = new(0, 0.75f, 0);
    private static readonly Balance Starting = new(FireRate: 0.65f, Range: 13, Power: 1, Magazines: 0);

    /// <summary>Noob, Pro and Hacker.</summary>
    private static readonly Balance[] Presets = [new(0.6f, 16, 5, 3), new(0.25f, 23, 50, 10), new(0.15f, 40, 100, 12)];

    internal Node Panel = null!;
    internal Node Panel_2 = null!;
    internal Button _debugPanelOpenButton = null!;
    internal Dropdown LevelSelectDropdown = null!;
    internal Dropdown GunSelectDropdown = null!;
    internal Button _loadLevelButton = null!;
    internal Button NextLevelButton = null!;
    internal TextField _moneyTextField = null!;
    internal Button IncomeIncreaseButton = null!;
    internal Button IncomeDecreaseButton = null!;
    internal Button NoobButton = null!;
    internal Button ProButton = null!;
    internal Button HackerButton = null!;
    internal Button ResetButton = null!;
    internal Toggle LimitlessSkipItToggle = null!;
    internal Toggle BannerDisabledToggle = null!;
    internal Toggle RewardedDisabledToggle = null!;
    internal Toggle InterDisabledToggle = null!;

    public int SelectedScene => LevelSelectDropdown.Value;

    public int SelectedGun => GunSelectDropdown.Value;

    /// <summary>
    /// A button's place here is its index in Presets and also the number stored under BalanceKey,
    /// so the two arrays must keep the same order.
    /// </summary>
    private Button[] PresetButtons => [NoobButton, ProButton, HackerButton];

    public void EnableEditorPanel() => SetOpen(Panel, true);

    public void DisableEditorPanel()
    {
        // The second panel is closed as well, so that it is not still showing when the first is
        // opened again.
        Panel_2.Active = false;
        Save.Save();
        SetOpen(Panel, false);
    }

    public void LoadGun()
    {
        // The index is saved before the weapon is renewed, because SetNewWeapon is given no index
        // of its own.
        Save.CurrentGunEvolveSkinIndex = SelectedGun;
        Scenes.Find<WeaponUpgradeController>()!.SetNewWeapon();
        DisableEditorPanel();
    }

    protected override void OnEnable()
    {
        Wiring.On(_loadLevelButton, LoadLevel);
        Wiring.On(NextLevelButton, () => GameManager.Instance.DebugPanelNextLevel());
        Wiring.On(ResetButton, ResetBalance);
        foreach (var (preset, button) in PresetButtons.Index()) Wiring.On(button, () => ChoosePreset(preset));
        WireMoney(_moneyTextField, IncomeIncreaseButton, IncomeDecreaseButton);

        WireSwitch(LimitlessSkipItToggle, SetLimitlessSkip);
        WireSwitch(BannerDisabledToggle, SetBannerDisabled);
        WireSwitch(RewardedDisabledToggle, isOn => Save.DebugSystem_IsRewardedDisabled = isOn);
        WireSwitch(InterDisabledToggle, isOn => Save.DebugSystem_IsInterDisabled = isOn);
    }

    protected override void OnStart()
    {
        // With the panel switched off in the tuning, the open button is not activated and the
        // lists stay unfilled.
        if (!Tuning.IsDebugPanelActive) return;

        _debugPanelOpenButton.Node.Active = true;
        HighlightPreset();
        LevelSelectDropdown.Options = LevelNames();
        // Saved levels count from 1 and the list from 0, so level 5 is shown by entry 4.
        LevelSelectDropdown.SetSilently(Save.CurrentLevel - 1);
        // The names count from 1 but the saved gun index from 0, so index 0 is shown as Gun_1.
        GunSelectDropdown.Options = Numbered(WeaponProgress.GunCount, gun => $"Gun_{gun}");
        GunSelectDropdown.SetSilently(Save.CurrentGunEvolveSkinIndex);

        ShowSwitch(LimitlessSkipItToggle, Save.IsPurchasedLimitlessSkip);
        ShowSwitch(BannerDisabledToggle, Save.DebugSystem_IsBannerDisabled);
        ShowSwitch(RewardedDisabledToggle, Save.DebugSystem_IsRewardedDisabled);
        ShowSwitch(InterDisabledToggle, Save.DebugSystem_IsInterDisabled);
    }

    private static void SetLimitlessSkip(bool isOn)
    {
        Save.IsPurchasedLimitlessSkip = isOn;
        EventManager.OnIncomeChange?.Invoke();
    }

    private static void SetBannerDisabled(bool isOn)
    {
        Save.DebugSystem_IsBannerDisabled = isOn;
        // Only switching the banner off while one is loaded needs more than the saved flag.
        // Switching it on again does not request a banner here.
        if (!isOn || !AdManager.Instance.IsBannerLoaded) return;

        AdManager.RemoveBanner();
        InGameUIManager.Instance.OnRemoveAdPurchaseSuccess();
    }

    private void LoadLevel()
    {
        // An open panel holds the time scale at 0, and this path does not go through
        // DisableEditorPanel, so the clock is restarted here.
        Time.Scale = 1;
        this.WaitAndAction(0, () =>
        {
            // The list counts from 0, so the next level is the one that was chosen.
            Save.LevelCounter = Save.CurrentLevel = SelectedScene;
            GameManager.Instance.NextLevel();
        });
    }

    private void ChoosePreset(int preset)
    {
        var balance = Presets[preset];
        // Worked out before WriteTo, which overwrites the saved count. With 4 magazines saved, the
        // second preset asks for 10, so 6 are added; with 12 saved, the result is held at 0 and
        // none are.
        var missingMagazines = Math.Max(0, balance.Magazines - Save.CurrentMagazineCount);
        balance.WriteTo(Save);
        KeyValues.SetInt(BalanceKey, preset);

        Player.AddMagazine(missingMagazines, shouldSkinChange: false);
        EventManager.OnIncrementalUpgrade?.Invoke();
        HighlightPreset();
        DisableEditorPanel();
    }

    private void ResetBalance()
    {
        // The starting values are written and the key deleted before the panel closes, because
        // closing is what calls Save.Save. The scene is then loaded again, so that it is set up
        // from the reset values.
        Starting.WriteTo(Save);
        KeyValues.Delete(BalanceKey);
        DisableEditorPanel();
        this.WaitAndAction(0, () => Scenes.Load(Scenes.ActiveIndex));
    }

    private void HighlightPreset()
    {
        // After a reset the key is missing, so this gives -1 and all the buttons turn white.
        var chosen = KeyValues.GetInt(BalanceKey, NoBalance);
        foreach (var (preset, button) in PresetButtons.Index()) button.Image.Color = preset == chosen ? Highlight : Color.White;
    }

    private sealed record Balance(float FireRate, float Range, float Power, int Magazines)
    {
        /// <summary>
        /// Power is stored as the bullet level, not under a name of its own. The values are
        /// assigned outright, so a preset can also lower what the player had.
        /// </summary>
        public void WriteTo(PersistData save) =>
            (save.FireRate, save.Range, save.BulletLevelUp, save.CurrentMagazineCount) = (FireRate, Range, Power, Magazines);
    }
}
