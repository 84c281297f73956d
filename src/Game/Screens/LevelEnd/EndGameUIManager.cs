/*
 * Runs the level-end screen from the win or loss event to the way out. A win shows the gift bar,
 * sets the cursor swinging and puts the player in the Finish state, in which OnUpdate keeps the
 * multiplier in step with the cursor. Claiming freezes the cursor, then pays through tokens, a
 * skip or a video; declining leaves at once without the bonus. The run's money arrives separately
 * through OnGetFinishMoney and is the base of every multiplied amount.
 */
using TrigLoom.Ads;
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>The level-end screen, where the run's money can be multiplied. Its first child is the screen's root.</summary>
public sealed partial class EndGameUIManager : MonoSingleton<EndGameUIManager>
{
    public const string GiftTrigger = "OpenGift";
    public const string RestartTrigger = "OpenRestartUI";

    private const float LoneContinueScale = 1.1541f;
    private const float NextLevelDelay = 2;
    private const int CoinCount = 25;
    private const float CoinTilt = 14;

    internal Button _continueButton = null!;
    internal Button _secondCurrencyButton = null!;
    internal Button _restartButton = null!;
    internal Button _noThanksButton = null!;
    internal Template _collectableSprite = null!;
    internal Node _collectableTargetTransform = null!;
    internal Node _moneySpawnPos = null!;

    private readonly Wiring _wiring = new();
    private Animator _animator = null!;
    private float _cachedMoney;
    /// <summary>
    /// Goes only into the reported amounts; the multiplier works on _cachedMoney alone.
    /// </summary>
    private float _endGameMoney;
    /// <summary>
    /// Set once a way out is taken, so that a video ending afterwards cannot pay as well.
    /// </summary>
    private bool _isLeaving;

    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    /// <summary>
    /// Switches the child root, which leaves this component enabled and listening for its events.
    /// </summary>
    public void ChangeEndGameUIStatus(bool isActive) => Node.Children[0].Active = isActive;

    public void OpenRestartUI() => _animator.SetTrigger(RestartTrigger);

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        RestoreGift();
    }

    protected override void OnEnable()
    {
        EventManager.OnGameWin += OpenGift;
        EventManager.OnGameLose += OpenRestartUI;
        EventManager.OnGetFinishMoney += GetMultiplier;

        _wiring.On(_continueButton, () => CollectMoneyNextLevel(isSecondCurrencyPurchase: false));
        _wiring.On(_secondCurrencyButton, SecondCurrencyClaim);
        _wiring.On(_restartButton, () => GameManager.Instance.RestartLevel());
        _wiring.On(_noThanksButton, NoThanksButton);
    }

    protected override void OnDisable()
    {
        EventManager.OnGameWin -= OpenGift;
        EventManager.OnGameLose -= OpenRestartUI;
        EventManager.OnGetFinishMoney -= GetMultiplier;

        _wiring.Clear();
    }

    protected override void OnStart()
    {
        if (Tuning.IsSecondCurrencyActive)
            _secondCurrencyButton.InChildren<Label>()!.Text = $"{Tuning.SecondCurrencyEconomy.Costs.SpinWheelOfferCost}";
    }

    protected override void OnUpdate()
    {
        if (PlayerController.PlayerState == PlayerController.PlayerStates.Finish) SpinWheel();
        if (Input.KeyWentDown(ConsoleKey.Y)) LevelManager.Instance.PlayerController.Die(0);
    }

    private static void ReportMoney(float amount, string source) =>
        Ombrix.Transaction("money", Save.CurrentLevel, (long)amount, (long)Save.Money, source);

    private void GetMultiplier(float money, float endGameMoney)
    {
        (_cachedMoney, _endGameMoney) = (money, endGameMoney);
        _multiplyText.Text = NumberText.Fixed(_multiply);
        // Makes the next SpinWheel recompute. Otherwise a cursor still in the same slot would keep
        // a bonus based on the old money.
        _selectedSlot = null;
    }

    private void OpenGift()
    {
        if (Tuning.IsSecondCurrencyActive)
        {
            _secondCurrencyButton.Node.Active = true;
        }
        else
        {
            // Without the token button beside it, the continue button is enlarged and centred.
            _continueButton.Node.LocalScale = new Vector3(LoneContinueScale);
            _continueButton.Node.SetX_Pos(0, Space.Self);
        }

        ShowGiftIcon();
        this.WaitAndAction(0, () =>
        {
            _animator.SetTrigger(GiftTrigger);
            SwingCursor();
        });
        // From here on OnUpdate reads the cursor every frame.
        PlayerController.PlayerState = PlayerController.PlayerStates.Finish;
    }

    private void SecondCurrencyClaim() => RewardedPopupController.Instance.UseSecondCurrency(
        OfferSettings.SkillTypes.SpinWheel, () => CollectMoneyNextLevel(isSecondCurrencyPurchase: true));

    private void CollectMoneyNextLevel(bool isSecondCurrencyPurchase)
    {
        // Stopping the cursor first fixes the multiplier at the moment of the press, so a video
        // cannot end on a different one.
        FreezeCursor();
        // Tokens are tested first because TrySkipVideo may spend a skip, which a token purchase
        // must not do.
        if (isSecondCurrencyPurchase || TrySkipVideo())
        {
            // A claim without a video still counts as an ad shown now for whatever reads this
            // time.
            AdManager.Instance.LastAdDisplayTime = Time.Scaled;
            ClaimMoney();
            return;
        }

        AdManager.Instance.DisplayRewardedAd("rw_WheelMultiplier", OnVideoEnded, EventLogManager.RewardedTypes.Offer,
            VannicRewardedAd.RewardedAdCategory.Income, VannicRewardedAd.RewardedAdSource.NormalLevel);
    }

    private static bool TrySkipVideo()
    {
        // With no skips left, the debug switch or the limitless purchase still avoids the video.
        // While any are left, one is used even if those would have sufficed.
        if (Save.SkipRewardedAmount <= 0) return Save.DebugSystem_IsRewardedDisabled || Save.IsPurchasedLimitlessSkip;

        RewardedManager.Instance.UseSkipIt();
        return true;
    }

    private void OnVideoEnded(bool wasWatched)
    {
        // A video takes a moment to cover the screen, and another button may have been pressed in it.
        if (wasWatched && !_isLeaving) ClaimMoney();
    }

    private void ClaimMoney()
    {
        BeginLeaving();
        MoneySendUi(_moneySpawnPos.Position);

        // Only the part above the run's own money is added: 100 at a multiplier of 3 makes 300, so
        // the bonus is 200. This precedes the report, which sends the new balance, and the event,
        // which redraws the counter.
        Save.Money += Bonus;
        ReportMoney(Bonus + _endGameMoney, "levelCompleted_rw");
        EventManager.OnIncomeChange?.Invoke();
        this.WaitAndAction(NextLevelDelay, GameManager.Instance.NextLevel);
    }

    /// <summary>
    /// Reports the finish money alone and adds nothing to the balance. With no coins to wait for,
    /// the next level follows without a delay.
    /// </summary>
    private void NoThanksButton()
    {
        BeginLeaving();
        ReportMoney(_endGameMoney, "levelCompleted_nothanks");
        FreezeCursor();
        GameManager.Instance.NextLevel();
    }

    private void BeginLeaving()
    {
        _isLeaving = true;
        // The claim waits two seconds before the next level, and a second press in that time would
        // pay again.
        _continueButton.Interactable = _secondCurrencyButton.Interactable = _noThanksButton.Interactable = false;
    }

    private void MoneySendUi(Vector3 spawnPos)
    {
        for (var i = 0; i < CoinCount; i++)
        {
            var coin = _collectableSprite.SpawnCoin(Node, spawnPos, CoinTilt);
            var peak = CoinFlight.Scatter(spawnPos, up: (200, 300), across: (-300, 300));
            var speed = Rng.Range(600, 800);
            // BySpeed makes the number a speed, not a duration: at 600, a peak 300 units away
            // takes half a second, so coins reach their peaks at different times.
            coin.TweenMove(peak, speed).BySpeed().ThenHome(coin, _collectableTargetTransform);
        }
    }
}
