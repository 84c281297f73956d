namespace TrigLoom.Game;

/// <summary>A gate that gathers money with every hit and pays it to the character that passes through.</summary>
public sealed class MoneyGateController : PowerGate
{
    private const float SlowdownAtCap = 0.99f;
    private const int PayoutIcons = 10;

    internal int _armorAmount;

    /// <summary>0 for no cap.</summary>
    internal int _maxMoneyCapacity;

    internal int _money = 1;
    internal WorldText _moneyText = null!;
    internal WorldText _moneyIncreaseText = null!;

    /// <summary>Plays its rise whenever it is switched on.</summary>
    internal WorldText _moneyPopup = null!;

    private bool _isHit;

    public bool IsArmorGate { get; set; }

    protected override void OnStart()
    {
        if (IsArmorGate) FitArmor(_armorAmount);
        base.OnStart();
        _moneyPopup.Hide();
        ShowMoney();
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Stop();
        if (IsArmorGate) IsArmorGate = ArmorWithstands(bullet, ref _armorAmount);
        else if (_isCollectableLocked) PadlockHit(bullet);
        else Earn(bullet);
        Haptics.Medium();
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        if (_isHit) return;

        _isHit = true;
        Node.Destroy();
        if (IsArmorGate || _gateLockAmount > 0) return;

        Player.CollectMoney(_money);
        InGameUIManager.Instance.MoneySendUi(Node.Position, _money, PayoutIcons);
    }

    private protected override float Charge(float power)
    {
        Sounds.PlayGateSoundEffect();
        return (1 - SlowdownAtCap * Progress) * power;
    }

    private protected override float NextLevel() => BulletPower + 1;

    private protected override void ShowLevel()
    {
        base.ShowLevel();
        _moneyIncreaseText.Text = $"+{NumberText.Plain(BulletPower)}$";
    }

    // The padlock falls only on the hit after the one that empties it, and that hit already counts for the bar.
    private void PadlockHit(BulletController bullet)
    {
        CheckUnlock();
        IncreaseStaminaBar(bullet);
        Particles.ChainHitParticle(bullet.Position);
    }

    private void Earn(BulletController bullet)
    {
        _money += (int)BulletPower;
        if (_maxMoneyCapacity != 0) _money = Math.Min(Math.Max(_money, 0), _maxMoneyCapacity);
        ShowMoney();
        if (_money != _maxMoneyCapacity)
        {
            _moneyPopup.Hide();
            _moneyPopup.Node.Active = true;
            _moneyPopup.Text = "+$" + NumberText.Plain(BulletPower);
            IncreaseStaminaBar(bullet);
        }

        Flinch(bullet);
        MoveOnBulletHit();
    }

    private void ShowMoney() => _moneyText.Text = NumberText.Fixed(_money);
}
