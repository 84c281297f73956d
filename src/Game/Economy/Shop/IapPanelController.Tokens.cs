/*
 * Turns the shop's skip tab into a token tab and runs the small token shop. OnStart calls
 * SellTokens when tokens are on, which fills both lists from the same amounts and prices.
 * DirectSecondCurrencyShop opens the small shop and notes the time; ExitSecondCurrencyShop reports
 * the visit from that time and from the slot that IAPDemoScene stores on a tap.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

// The token tab, and the small token shop that opens when an offer costs more than the player has.
public sealed partial class IapPanelController
{
    public const string TokenShopOpenState = "InGameIAPOpen";

    private const string TokenShopEvent = "token_popup_offer_shown";
    private const int NoPack = -1;
    private const float RayDegreesPerSecond = 35;
    private const float RayLoopDegrees = 180;

    internal Node _inGameSecondCurrencyshopHolder = null!;
    internal Node[] _firfirArray = [];
    internal Label _secondCurencyWarningText = null!;

    private double _lastSecondCurrencyShopOpenTime;

    /// <summary>The slot of the token pack that was last tapped, or -1.</summary>
    public int CurrentTappedSecondCurrenyIAPOffer { get; set; } = NoPack;

    public void DirectSecondCurrencyShop(bool isOutOfCurrency)
    {
        _secondCurencyWarningText.Text = isOutOfCurrency ? "OUT OF TOKEN!" : "NOT ENOUGH TOKENS!";
        _lastSecondCurrencyShopOpenTime = Time.Scaled;
        Ombrix.Event(TokenShopEvent, Save.CurrentLevel, Params.New().Set("status", "shown"));

        foreach (var rays in _firfirArray)
        {
            // The turning never ends by itself, so without this a second opening would stack
            // another tween on the same rays.
            rays.StopTweens();
            // One loop takes 180 / 35, about 5.1 seconds, and the next goes on from the angle
            // reached.
            rays.TweenLocalRotate(new Vector3(0, 0, -RayLoopDegrees), RayLoopDegrees / RayDegreesPerSecond, Turn.Beyond360)
                .Relative().Eased(Ease.Linear).Loops(Tween.Forever, LoopKind.Incremental);
        }

        Get<Animator>().Play(TokenShopOpenState);
    }

    /// <summary>Reports how the visit went. The layout hides the token shop.</summary>
    public void ExitSecondCurrencyShop()
    {
        var pack = CurrentTappedSecondCurrenyIAPOffer;
        Ombrix.Event(TokenShopEvent, Save.CurrentLevel, Params.New()
            .Set("status", pack < 0 ? "dismissed" : "offer_tapped")
            .Set("offer_chosen", pack < 0 ? "none" : $"token_pack_{pack}")
            .Set("time", Time.Scaled - _lastSecondCurrencyShopOpenTime));
        // Cleared after the report, or the next visit would count as tapped even if nothing was
        // chosen.
        CurrentTappedSecondCurrenyIAPOffer = NoPack;
    }

    private static string TokenText(int slot) => $"Token x{Tuning.SecondCurrencyEconomy.Values[slot].CurrencyValue}";

    private void SellTokens()
    {
        _generalSkipText.Node.Parent!.Active = false;
        FillRows(_secondCurrencyTabBg, TokenText, Tuning.SkipPackPrices);
        foreach (var (slot, row) in FillRows(_inGameSecondCurrencyshopHolder, TokenText, Tuning.SkipPackPrices).Index())
            row.Node.Active = Tuning.SecondCurrencyEconomy.Starters.PopupActiveOfferIndexes.Contains(slot);

        _tabButtons[SkipTab].InChildren<Label>()!.Text = "TOKEN";
        // TabButtonsClick shows and hides by this array, so the token list now opens in place of
        // the skips.
        _tabBgs[SkipTab] = _secondCurrencyTabBg;
    }
}
