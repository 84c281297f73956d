using TrigLoom.Engine.UI;
using static TrigLoom.Game.PlayerController;

namespace TrigLoom.Bot;

/// <summary>
/// Plays a started game as a thrifty player would, who watches no rewarded video and buys nothing unless told to. It may look at
/// anything, and touches nothing but the screen. Every frame goes through the driver, whose owner can so draw or disturb the game meanwhile.
/// </summary>
public sealed class Autoplayer(AppDriver driver)
{
    /// <summary>A place that no button of the start screen or the run covers.</summary>
    internal static readonly Vector2 OpenTrack = new(Screen.Width / 2f, Screen.Height * 0.42f);

    private const double GlanceSeconds = 0.25;

    /// <summary>How long the start screen is given to bring up its popups.</summary>
    private const double SettleSeconds = 1;

    private const string MoneyPack = "Money pack 2";
    private const string Paying = "Please wait...";

    /// <summary>Longer than the store takes to bring up its sheet.</summary>
    private const double SheetSeconds = 0.5;

    /// <summary>Longer than the SDK waits for a purchase to be verified.</summary>
    private const double PurchaseSeconds = 70;

    private readonly Watchdog _watchdog = new(driver);
    private readonly PopupAnswers _popups = new(driver);

    /// <summary>Without this it runs down the middle of the track.</summary>
    public bool Steers { get; init; } = true;

    private static PersistData Save => PersistData.Instance;

    private static bool IsInLevel => Scenes.ActiveIndex == GameScenes.Level;

    private static bool IsTrackCovered => Ui.HitTest(OpenTrack) is not null;

    private static bool IsOnStartScreen => IsInLevel && PlayerState == PlayerStates.Idle;

    private static bool IsClearToStart => IsOnStartScreen && GameManager.Instance.CanGameStart && !IsTrackCovered;

    internal static bool IsRunning => IsInLevel && PlayerState is not (PlayerStates.Idle or PlayerStates.Finish);

    /// <summary>From wherever the game is, through the run and its end screen, until the next level has loaded.</summary>
    /// <exception cref="AutoplayException">The game threw, lacked a resource or got stuck.</exception>
    public LevelReport PlayLevel()
    {
        var upgrades = GetReady();
        var report = Run() with { UpgradesBought = upgrades };
        LeaveLevel();
        return report;
    }

    /// <summary>Answers popups and buys upgrades until a tap would start the run. Gives the number bought.</summary>
    public int GetReady()
    {
        driver.App.MakeCurrent();
        var (bought, calm) = (0, 0.0);
        while (!IsRunning && calm < SettleSeconds)
        {
            var hasBought = IsOnStartScreen && BuyCheapestUpgrade();
            var isClear = IsClearToStart;
            if (hasBought)
            {
                bought++;
                _watchdog.Progressed(); // A long spree with a full purse is not a game that stands still.
            }
            else if (!isClear)
            {
                _popups.Answer();
            }

            calm = isClear && !hasBought ? calm + GlanceSeconds : 0;
            Glance();
        }

        return bought;
    }

    /// <summary>
    /// From the first start screen, buys the second money pack again and again, paying on the store's sheet, and buys nothing else.
    /// </summary>
    public void BuyMoneyPacks(int count)
    {
        driver.App.MakeCurrent();
        while (!IsClearToStart)
        {
            _popups.Answer();
            Glance();
        }

        driver.Tap("Shop");
        driver.WaitAndTap("MONEY", within: 2);
        for (var bought = 0; bought < count; bought++)
        {
            var money = Save.Money;
            driver.WaitAndTap(MoneyPack, within: 2);
            driver.Run(SheetSeconds);

            // A purchase that was paid for but never handed over comes without the store's sheet.
            if (driver.CanTap("Buy")) driver.Tap("Buy");
            driver.RunUntil(() => !driver.Shows(Paying), within: PurchaseSeconds);
            if (Save.Money > money) _watchdog.Progressed();
            _watchdog.Check();
        }
    }

    /// <summary>Starts the run if need be, and plays it until the character stops.</summary>
    public LevelReport Run()
    {
        driver.App.MakeCurrent();
        while (PlayerState == PlayerStates.Idle) StartRun();

        var (player, report) = (LevelManager.Instance.PlayerController, new RunRecorder());
        var pilot = new Pilot(driver, player);
        while (IsRunning && player.IsAlive)
        {
            if (Time.Scale == 0 || IsTrackCovered) InterruptRun(pilot);
            else if (Steers) pilot.Fly(GlanceSeconds);
            else driver.Run(GlanceSeconds);
            report.Observe();
            _watchdog.Check();
        }

        pilot.LetGo();
        return report.Finish();
    }

    /// <summary>Taps the track at every chance until the run has started, as an eager player would.</summary>
    public void TapUntilRunning()
    {
        driver.App.MakeCurrent();
        while (!IsRunning)
        {
            if (IsTrackCovered) _popups.Answer();
            else driver.TapAt(OpenTrack);
            driver.Step();
            _watchdog.Check();
        }
    }

    /// <summary>Answers what follows a run, until the scene has gone.</summary>
    public void LeaveLevel()
    {
        driver.App.MakeCurrent();
        for (var level = LevelManager.Instance; level.IsAlive; Glance()) _popups.Answer();
    }

    private void StartRun()
    {
        if (IsTrackCovered) _popups.Answer();
        else driver.TapAt(OpenTrack);
        if (!IsRunning) Glance();
    }

    private void InterruptRun(Pilot pilot)
    {
        pilot.LetGo();
        _popups.Answer();
        Glance();
    }

    private bool BuyCheapestUpgrade()
    {
        (string Button, float Cost)[] upgrades =
        [
            ("POWER", Save.BulletLevelUpUpgradeCost), ("FIRE RATE", Save.FireRateUpgradeCost),
            ("INCOME", Save.IncomeUpgradeCost), ("CAPACITY", Save.CapacityUpgradeCost),
        ];
        var choice = upgrades.Where(upgrade => upgrade.Cost <= Save.Money).OrderBy(upgrade => upgrade.Cost)
            .Select(upgrade => upgrade.Button).FirstOrDefault(driver.CanTap);
        if (choice is null) return false;

        var money = Save.Money;
        driver.Tap(choice);
        return Save.Money < money;
    }

    private void Glance()
    {
        driver.Run(GlanceSeconds);
        _watchdog.Check();
    }
}
