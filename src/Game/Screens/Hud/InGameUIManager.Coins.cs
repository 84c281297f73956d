/*
 * Shows earned money as coins and a floating amount, both placed in screen space. MoneySendUi
 * projects the world point once, scatters the coins from it and chains each one's flight to the
 * counter's node. The amount is projected separately, from a raised world point. The saved balance
 * is not touched here.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// Money on its way from the track to the counter.
public sealed partial class InGameUIManager
{
    private const float CoinTilt = 14.773f;
    private const float CoinBurstSeconds = 0.7f;
    private const float AmountRise = 350;
    private const float AmountRiseSeconds = 1;
    private const float AmountFadeSeconds = 1.5f;

    private static readonly Vector3 AmountOffset = new(0, 2, 1);

    internal Template _collectableSprite = null!;
    internal Template _moneyGateEarnMoneyText = null!;
    internal Node _collectableTargetTransform = null!;

    /// <summary>Sends coins from a place in the world to the counter. All but a single coin come with the amount.</summary>
    public void MoneySendUi(Vector3 spawnPos, float money, int spawnMoneyAmount)
    {
        var origin = OnScreen(spawnPos);
        for (var i = 0; i < spawnMoneyAmount; i++)
        {
            var coin = _collectableSprite.SpawnCoin(Node, origin, CoinTilt);
            coin.TweenMove(CoinFlight.Scatter(origin, up: (200, 400), across: (-100, 200)), CoinBurstSeconds)
                .ThenHome(coin, _collectableTargetTransform);
        }

        // A count of 0 still floats the amount, since only exactly 1 is silent. The offset is in
        // world units, so it must be added before projection.
        if (spawnMoneyAmount != 1) FloatAmount(OnScreen(spawnPos + AmountOffset), money);
    }

    private static Vector3 OnScreen(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint).WithZ(0);

    private void FloatAmount(Vector3 origin, float money)
    {
        var amount = _moneyGateEarnMoneyText.Instantiate(origin, Quaternion.Identity, Node).Get<Label>();
        amount.Text = NumberText.Fixed(money) + "$";
        amount.Node.TweenMoveY(origin.Y + AmountRise, AmountRiseSeconds).Eased(Ease.Linear);
        // The fade outlasts the rise by half a second, so the label finishes fading at its top
        // position.
        amount.TweenFade(0, AmountFadeSeconds);
    }
}
