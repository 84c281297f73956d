/*
 * Builds the marks that a claim's price can need and gives them to a SkipClaimController on the
 * sign's own node. Only the video icon starts in view: the skip icon is transparent and the rest
 * are hidden.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The small sign on an offer's button that shows what a claim costs.</summary>
public static class SkipClaimWidget
{
    private const float IconSize = 64;
    /// <summary>
    /// Sets the icon against the left edge of the sign, as (124 - 64) / 2 is 30. The amount fills
    /// what is left beside it.
    /// </summary>
    private const float IconX = -30;

    /// <inheritdoc cref="SkipClaimController"/>
    public static SkipClaimController AddSkipClaim(this Widget parent, bool isInGameOffer, bool isIncrementalSkip)
    {
        // Lets taps through to the button that the sign lies on.
        var sign = parent.AddRect("Payment").Sized(124, IconSize).PassingTaps();
        return sign.Node.Add(new SkipClaimController
        {
            _isInGameOffer = isInGameOffer,
            _isIncrementalSkip = isIncrementalSkip,
            _adIcon = sign.AddIcon("Video", Icons.Video, IconSize).Node,
            _skipItIcon = sign.AddIcon("Skip", Icons.Skip, IconSize).At(IconX, 0).With(icon => icon.Alpha = 0),
            _secondCurrenyIcon = sign.AddIcon("Token", Icons.Token, IconSize).At(IconX, 0).Hidden().Node,
            _skipAmountText = sign.AddRect("Amount").Fill(IconSize, 0, 0, 0).Hidden().AddHeading("Text", "0", 44).Fill(),
            _limitlessObj = sign.AddHeading("Limitless", "∞", 56).Fill(IconSize, -8, 0, -8).Hidden().Node,
        });
    }
}
