/*
 * Drops coins from a moving chest and pays out its money once it lies open. Hits on the carrier
 * call SingleMoney; his death throws the chest, and OpenCap runs when it lands. PlayerCollect pays
 * only after that, and spending the node keeps it to one payment.
 */
namespace TrigLoom.Game;

/// <summary>A chest that leaks coins while its carrier flees, and opens when he falls.</summary>
public sealed class ChestController : TrackObject
{
    private const float CoinSpacing = 2;
    private const float CoinHeight = 0.7f;
    private const float Reach = 2;
    private static readonly Vector3 CapOpen = new(-35, 0, 0);

    internal Template _singleMoney = null!;
    internal Node _topCap = null!;
    internal Node _moneyHolder = null!;
    internal float _moneyAmount;

    private float _cachedPosZ;
    private bool _canCollect;

    public void SingleMoney()
    {
        // The mark starts at 0 and follows each coin: a chest hit at Z 40 drops one, and the next
        // needs a Z above 42.
        if (Node.Position.Z - _cachedPosZ <= CoinSpacing) return;

        _cachedPosZ = Node.Position.Z;
        _topCap.TweenLocalRotate(CapOpen, 0.5f).Eased(Ease.OutQuint)
            .OnComplete(() => _topCap.TweenLocalRotate(Vector3.Zero, 0.5f));
        var coin = _singleMoney.Instantiate(Node.Position + Vector3.UnitY * CoinHeight, Quaternion.Identity);
        coin.Get<Body>().AddSpin(Vector3.UnitX * -4);
        coin.LocalScale = new Vector3(0.1f);
        coin.TweenScale(0.35f, 0.2f);
    }

    public void OpenCap()
    {
        // A coin's lid motion still running would otherwise shut the cap again when it completes.
        _topCap.StopTweens();
        _topCap.TweenLocalRotate(CapOpen, 0.25f).Eased(Ease.OutQuint);
        _canCollect = true;
    }

    public void PlayerCollect()
    {
        if (!_canCollect || IsSpent) return;

        Spend();
        foreach (var money in _moneyHolder.Children.Prepend(_moneyHolder))
            InGameUIManager.Instance.MoneySendUi(money.Position, _moneyAmount, 1);
        _moneyHolder.Destroy();
        Player.CollectMoney(_moneyAmount);
    }

    protected override void OnStart() =>
        _topCap.Parent!.TweenLocalRotate(new Vector3(0, 0, 12), 1.2f).Relative().Eased(Ease.Linear)
            .Loops(Tween.Forever, LoopKind.Yoyo);

    protected override void OnUpdate()
    {
        // Also true once the chest is passed, so collecting needs no contact.
        if (DistanceAhead < Reach) PlayerCollect();
    }

    protected override void OnPlayerContact(Collider hitBox) => PlayerCollect();
}
