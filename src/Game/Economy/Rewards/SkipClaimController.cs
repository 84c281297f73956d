using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>Shows on an offer's button how a claim would be paid: with tokens, a skip or a video.</summary>
public sealed class SkipClaimController : Widget
{
    /// <summary>Lets the claim that used the last skip refresh the counters first.</summary>
    private const float UsedUpDelay = 0.01f;

    internal Image _skipItIcon = null!;

    /// <summary>The number of skips or the price in tokens; shown and hidden with its parent.</summary>
    internal Label _skipAmountText = null!;
    internal Node _limitlessObj = null!;
    internal Node _secondCurrenyIcon = null!;
    internal Node _adIcon = null!;

    /// <summary>A free upgrade button, of which only a few claims in each level may skip their video.</summary>
    internal bool _isIncrementalSkip;

    /// <summary>A button that can be paid with tokens.</summary>
    internal bool _isInGameOffer;

    private bool _isIncrementalSkipUsed;
    private int _offerCost;

    public bool IsSecondCurrencyAffordable { get; private set; }

    private static PersistData Save => PersistData.Instance;

    private static bool AreTokensOn => RemoteController.Instance.IsSecondCurrencyActive;

    public void SetOfferCost(int cost)
    {
        _offerCost = cost;
        _skipAmountText.Text = $"{cost}";
        CheckSecondCurrencyUI();
    }

    public void CheckSecondCurrencyUI()
    {
        // The wheel pays tokens even while they are off, when no price is set and any balance would seem to be enough.
        if (!AreTokensOn || !_isInGameOffer) return;

        IsSecondCurrencyAffordable = Save.SecondCurrencyAmount >= _offerCost;
        _secondCurrenyIcon.Active = IsSecondCurrencyAffordable;
        _adIcon.Active = !IsSecondCurrencyAffordable;
        ShowAmount(IsSecondCurrencyAffordable);
    }

    public void CheckUi()
    {
        if (AreTokensOn || _isIncrementalSkipUsed) return;

        ShowSkips(Save.SkipRewardedAmount, Save.IsPurchasedLimitlessSkip);
    }

    public void IncrementalSkipUseCheck()
    {
        if (AreTokensOn || !_isIncrementalSkip) return;

        this.WaitAndAction(UsedUpDelay, () =>
        {
            LevelManager.Instance.IsFinishedIncrementalSkip = _isIncrementalSkipUsed = true;
            ShowSkips(count: 0, isLimitless: false);
        });
    }

    protected override void OnEnable()
    {
        EventManager.OnIncomeChange += CheckUi;
        EventManager.OnIncrementalSkipAmountZero += IncrementalSkipUseCheck;
        EventManager.OnSecondCurrencyChange += CheckSecondCurrencyUI;
        this.WaitAndAction(0, Refresh);
    }

    protected override void OnStart() => _skipItIcon.Enabled = !AreTokensOn;

    protected override void OnDisable()
    {
        EventManager.OnIncomeChange -= CheckUi;
        EventManager.OnIncrementalSkipAmountZero -= IncrementalSkipUseCheck;
        EventManager.OnSecondCurrencyChange -= CheckSecondCurrencyUI;
    }

    private void Refresh()
    {
        CheckSecondCurrencyUI();
        CheckUi();
        if (LevelManager.Instance.IsFinishedIncrementalSkip) IncrementalSkipUseCheck();
    }

    private void ShowSkips(int count, bool isLimitless)
    {
        var canSkip = count > 0 || isLimitless;
        _skipItIcon.Alpha = canSkip ? 1 : 0;
        _adIcon.Active = !canSkip;
        _limitlessObj.Active = isLimitless;
        _skipAmountText.Text = $"{count}";
        ShowAmount(canSkip && !isLimitless);
    }

    private void ShowAmount(bool isShown) => _skipAmountText.Node.Parent!.Active = isShown;
}
