/*
 * Moves the player towards the next glove offer after a won level. SetFillAmount either fills the
 * bar or, while the bar is not ready, counts down to offering the glove again. The saved fill is a
 * fraction of 1; RestoreGift shows it when the screen is created, and FillGift raises it.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// The gift bar, which every won level fills a little towards the next glove.
public sealed partial class EndGameUIManager
{
    private const string GloveIconFolder = "GloveIcons";
    private const float GiftFillSeconds = 1;

    internal Label _giftPercentText = null!;
    internal Image _giftFillImage = null!;
    internal Image _giftBG = null!;

    /// <summary>
    /// The counter doubles as the index of the next icon, so with 5 icons 0 to 4 are valid and 5
    /// means none is left.
    /// </summary>
    private static bool IsGloveLeft => Save.GloveGiftSkinPopupCounter < Resources.Count<Sprite>(GloveIconFolder);

    /// <summary>Counts this level towards the glove offer. The screen's opening calls it, once.</summary>
    public void SetFillAmount()
    {
        if (!IsGloveLeft) return;

        if (Save.IsGloveFillReady) FillGift();
        else CountDownToRefusedGlove();
    }

    private static void CountDownToRefusedGlove()
    {
        // From a counter of 2, two wins bring it to 0, and the third opens the popup and makes the
        // bar ready, so filling starts with the win after that.
        if (Save.GloveOfferCounter == 0)
        {
            Save.IsGloveFillReady = true;
            EventManager.OnOpenGloveOfferPopup?.Invoke();
        }

        if (Save.GloveOfferCounter > 0) Save.GloveOfferCounter--;
    }

    private void RestoreGift()
    {
        // A bar filled by an earlier level starts again from empty.
        if (Save.GiftFillAmount >= 1) Save.GiftFillAmount = 0;
        ShowGiftFill(Save.GiftFillAmount);
    }

    private void ShowGiftIcon()
    {
        if (IsGloveLeft)
            _giftFillImage.Sprite = _giftBG.Sprite = Resources.LoadAll<Sprite>(GloveIconFolder)[Save.GloveGiftSkinPopupCounter];
        if (!IsGloveLeft || !Save.IsGloveFillReady) _giftBG.Node.Destroy();
    }

    private void FillGift()
    {
        // The setting is in percent. The new total is saved before the animation, so leaving early
        // does not lose it.
        Save.GiftFillAmount += Tuning.GiftFillAmountPerLevel / 100;
        Tweens.Value(this, _giftFillImage.FillAmount, Save.GiftFillAmount, GiftFillSeconds, ShowGiftFill).OnComplete(() =>
        {
            if (_giftFillImage.FillAmount == 1) EventManager.OnOpenGloveOfferPopup?.Invoke();
        });
    }

    private void ShowGiftFill(float amount)
    {
        _giftFillImage.FillAmount = amount;
        _giftPercentText.Text = NumberText.Fixed(_giftFillImage.FillAmount * 100) + "%";
    }
}
