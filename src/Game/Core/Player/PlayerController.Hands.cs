namespace TrigLoom.Game;

// All three hands are loaded alike from the start. A grant only moves one into view and lets it shoot.
public sealed partial class PlayerController
{
    /// <summary>The local z to which the third hand comes forward.</summary>
    internal const float ThirdHandDepth = -1.94f;

    private const float PairLeftX = -0.8f;
    private const float PairRightX = 0.9f;
    private const float PairEntrySeconds = 0.1f;
    private const float PairSpreadSeconds = 1;
    private const float TrioSideX = 1.1f;
    private const float TrioSpreadSeconds = 0.25f;
    private const float TrioEntrySeconds = 0.5f;

    private bool _isSecondHandActive;
    private bool _isTripleHandActive;
    private bool _isSecondHandShoot;

    /// <summary>The first, second and third hand, granted or not.</summary>
    public IReadOnlyList<PlayerAttackController> Hands { get; private set; } = [];

    /// <summary>Whether the third hand has been started since the shooting last began.</summary>
    public bool IsTripleHandShootActive { get; private set; }

    private PlayerAttackController FirstHand => Hands[0];

    private PlayerAttackController SecondHand => Hands[1];

    private PlayerAttackController ThirdHand => Hands[2];

    public void AddMagazine(int magazineCount, bool shouldSkinChange)
    {
        foreach (var hand in Hands) hand.GetMagazine(magazineCount, shouldSkinChange);
    }

    public void BulletPowerIncrease(int amount)
    {
        foreach (var hand in Hands) hand.BulletPowerIncrease(amount, isRw: true);
    }

    /// <summary>Stops the guns for a knock-back (false), and lets them go on (true).</summary>
    public void BounceBackObstacle(bool toggle)
    {
        FirstHand.BounceBackGate(toggle);
        if (_isSecondHandActive || _isTripleHandActive) SecondHand.BounceBackGate(toggle);
        if (_isTripleHandActive) ThirdHand.BounceBackGate(toggle);
    }

    public void SecondGunShoot()
    {
        if (!_isSecondHandActive || _isSecondHandShoot) return;

        _isSecondHandShoot = true;
        SecondHand.StartShooting();
    }

    public void TripleGunShoot()
    {
        if (!_isTripleHandActive || IsTripleHandShootActive) return;

        IsTripleHandShootActive = true;
        ThirdHand.StartShooting();
    }

    /// <summary>Only the first hand is started here: its shot starts the others, which keeps them in step with it.</summary>
    private void StartShoot(bool shouldShoot)
    {
        _isSecondHandShoot = IsTripleHandShootActive = false;
        if (shouldShoot)
        {
            FirstHand.StartShooting();
            return;
        }

        FirstHand.StopShooting();
        if (_isSecondHandActive) SecondHand.StopShooting();
        if (_isTripleHandActive) ThirdHand.StopShooting();
    }

    private void OnGetDoubleHand()
    {
        _isSecondHandActive = true;
        var (entry, spread) = Save.IsPurchasedDoubleGun ? (0, 0) : (PairEntrySeconds, PairSpreadSeconds);
        SecondHand.Node.TweenLocalMoveZ(FirstHand.Node.LocalPosition.Z, entry);
        FirstHand.Node.TweenLocalMoveX(PairLeftX, spread);
        SecondHand.Node.TweenLocalMoveX(PairRightX, spread);
    }

    private void OnGetTripleHand()
    {
        _isTripleHandActive = true;
        FirstHand.Node.StopTweens();
        SecondHand.Node.StopTweens();
        FirstHand.Node.TweenLocalMoveX(-TrioSideX, TrioSpreadSeconds);
        SecondHand.Node.TweenLocalMoveX(TrioSideX, TrioSpreadSeconds);
        ThirdHand.Node.TweenLocalMoveZ(ThirdHandDepth, TrioEntrySeconds);
    }
}
