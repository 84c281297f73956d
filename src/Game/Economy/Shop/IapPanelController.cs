/*
 * Fills the shop's rows, switches its tabs and shows how a purchase went. OnStart writes values
 * and prices once, in token or skip form, and then calls CheckUi, which runs again on
 * OnIapPurchased and from CheckIapStatus. CheckUi leaves the hiding of weapon cards and the sizing
 * of both lists to FitLists, a moment later. Click handlers live from OnEnable to OnDisable.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>
/// The shop, and the status line and loading panel of every purchase. Its node stays active while all of those are hidden.
/// </summary>
public sealed partial class IapPanelController : MonoSingleton<IapPanelController>
{
    public const float RaisedTabY = 600;

    private const int SkipTab = 1;
    private const int MoneyTab = 2;
    private const float TabRiseSeconds = 0.25f;
    private const float TabFallSeconds = 0.2f;
    private const float StatusSeconds = 1.25f;
    private const float CardsSettleSeconds = 0.01f;
    private const float FullListHeight = 3200;
    private const float WeaponCardHeight = 600;

    /// <summary>
    /// Indexed by the number of bundles still shown: none gives 0, one gives 1200, and four or more
    /// give the full 3200.
    /// </summary>
    private static readonly IReadOnlyList<float> BundleListHeightByCount = [0, 1200, 1600, 2400, FullListHeight];
    private static readonly Color SuccessColor = new(0.1f, 0.93f, 0.12f);
    private static readonly Color FailureColor = new(0.93f, 0.07f, 0.05f);

    internal Button[] _tabButtons = [];
    internal Node[] _tabBgs = [];
    internal Node _secondCurrencyTabBg = null!;
    internal Rect _bundleVerticalLayout = null!;
    internal Rect _weaponVerticalLayout = null!;
    internal Node _iapStatusObj = null!;
    internal Label _generalSkipText = null!;
    internal Button _closeButton = null!;
    internal Node _loadingPanel = null!;

    private readonly Wiring _wiring = new();
    private List<IapWeaponPackController> _weaponPacks = [];
    private float _tabButtonsDefLocalY;
    private Routine? _statusTimer;

    /// <summary>The index of the last weapon card that is hidden.</summary>
    public int WeaponBundleClosedUiAmount { get; private set; }

    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    /// <summary>Takes off the shelves what the player now has.</summary>
    public void CheckUi()
    {
        if (Save.IsPurchasedLimitlessSkip) _tabButtons[SkipTab].Interactable = false;
        // PackCard hides itself on the same event, perhaps after this handler, so the lists are
        // measured once the sold cards are gone.
        this.WaitAndAction(CardsSettleSeconds, FitLists);
        ShowSkipCount();
    }

    public void CheckIapStatus(bool isSuccess)
    {
        var line = _iapStatusObj.Children[0];
        line.Active = true;
        var label = line.InChildren<Label>()!;
        (label.Text, label.Color) = isSuccess ? ("PURCHASE SUCCESS!", SuccessColor) : ("PURCHASE FAILED!", FailureColor);
        CheckUi();

        // On real time, because the no-ads panel pauses the game.
        _statusTimer?.Stop();
        // The earlier timer is stopped first, or it would hide this result too soon when two come
        // within 1.25 seconds.
        _statusTimer = this.After(Wait.RealSeconds(StatusSeconds), () => line.Active = false);
    }

    public void ActiveLoadingBar(bool activeStatus) => _loadingPanel.Active = activeStatus;

    public void CloseShop()
    {
        // With tokens on, SellTokens has hidden this counter.
        if (!Tuning.IsSecondCurrencyActive) ShowSkipCount();
    }

    public void TabButtonsClick(int buttonIndex)
    {
        for (var tab = 0; tab < _tabButtons.Length; tab++)
        {
            var button = _tabButtons[tab].Node;
            if (tab == buttonIndex) button.TweenLocalMoveY(RaisedTabY, TabRiseSeconds).Eased(Ease.OutBack);
            else button.TweenLocalMoveY(_tabButtonsDefLocalY, TabFallSeconds);
            _tabBgs[tab].Active = tab == buttonIndex;
        }
    }

    protected override void OnEnable()
    {
        EventManager.OnIapPurchased += CheckUi;
        foreach (var (tab, button) in _tabButtons.Index()) _wiring.On(button, () => TabButtonsClick(tab));
        _wiring.On(_closeButton, CloseShop);
    }

    protected override void OnDisable()
    {
        EventManager.OnIapPurchased -= CheckUi;
        _wiring.Clear();
    }

    protected override void OnStart()
    {
        // The last tab must be at rest here, since TabButtonsClick lowers each unselected tab to
        // this height.
        _tabButtonsDefLocalY = _tabButtons[^1].Node.LocalPosition.Y;
        // Hidden cards are included so that positions in the list keep matching gun indexes.
        _weaponPacks = _weaponVerticalLayout.AllInChildren<IapWeaponPackController>(includeInactive: true);

        if (Tuning.IsSecondCurrencyActive) SellTokens();
        else FillRows(_tabBgs[SkipTab], slot => $"Skip-it x{Tuning.SkipPacks[slot]}", Tuning.SkipPackPrices);

        var moneyRows = FillRows(_tabBgs[MoneyTab], MoneyText, Tuning.MoneyPackPrices);
        // Slot 0 is filled but not shown, so the visible money rows start at slot 1.
        moneyRows[0].Node.Active = false;
        CheckUi();
    }

    private static string MoneyText(int slot) => $"x{NumberText.Plain(Tuning.MoneyPacks[slot])} Money";

    /// <summary>
    /// A row's position in the list is its slot, so rows must stand in the order of the packs, and
    /// prices needs an entry for each row or the indexing throws.
    /// </summary>
    private static List<IapPacksController> FillRows(Node list, Func<int, string> valueText, float[] prices)
    {
        var rows = list.AllInChildren<IapPacksController>(includeInactive: true);
        foreach (var (slot, row) in rows.Index()) row.Show(valueText(slot), prices[slot]);
        return rows;
    }

    private void ShowSkipCount() =>
        _generalSkipText.Text = Save.IsPurchasedLimitlessSkip ? "Limitless" : $"{Save.SkipRewardedAmount}";

    private void FitLists()
    {
        // A gun index of 3 hides cards 0, 1 and 2 and leaves WeaponBundleClosedUiAmount at 2, so
        // the weapon list below becomes 3200 - 600 * 2 = 2000 high.
        foreach (var (index, card) in _weaponPacks.Take(Save.CurrentGunEvolveSkinIndex).Index())
            (card.Node.Active, WeaponBundleClosedUiAmount) = (false, index);

        var bundles = _bundleVerticalLayout.AllInChildren<Button>().Count;
        _bundleVerticalLayout.Height = BundleListHeightByCount[Math.Min(bundles, BundleListHeightByCount.Count - 1)];
        _weaponVerticalLayout.Height = FullListHeight - WeaponCardHeight * WeaponBundleClosedUiAmount;
    }
}
