namespace TrigLoom.Game;

/// <summary>A gate whose level rises each time shots fill its bar, and that a padlock or armour may close.</summary>
public abstract class PowerGate : Movementable
{
    private const float BarFollowRate = 5;
    private const float EvolveStandoff = 0.25f;

    internal bool _isCollectableLocked;
    internal float _gateLockAmount;
    internal WorldText _powerTextCurrent = null!;
    internal WorldText _powerTextNext = null!;
    internal StaminaBar _staminaBar = null!;
    internal Template _chainLockTemplate = null!;
    internal Template _armorTemplate = null!;

    private ChainLock? _chainLock;
    private ArmorDoor? _armor;
    private int _defArmorAmount;

    /// <summary>The gate's level.</summary>
    public float BulletPower { get; set; } = 1;

    private protected bool IsReachedMaxLevel { get; private set; }

    private protected static float MaxLevel => Save.BulletGateCapacityCount + Tuning.BulletGateMaxLevel;

    /// <summary>How far the level is on its way to the cap, from 0 to 1.</summary>
    private protected float Progress => Maths.InverseLerp(1, MaxLevel, BulletPower);

    protected override void OnStart()
    {
        if (_isCollectableLocked)
        {
            _chainLock = ChainLock.Fit(_chainLockTemplate, Node, _gateLockAmount);
            CheckUnlock();
        }

        ShowLevel();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsReachedMaxLevel) _staminaBar.HoldFull();
        else _staminaBar.Drain(Tuning.BulletGateStaminaForceSpeed, BarFollowRate);
    }

    /// <summary>Plays the sound of a hit, and gives the share of the bar that it fills.</summary>
    private protected abstract float Charge(float power);

    private protected abstract float NextLevel();

    private protected virtual void ShowLevel()
    {
        _powerTextCurrent.Text = NumberText.Plain(BulletPower);
        _powerTextNext.Text = NumberText.Plain(BulletPower + 1);
    }

    private protected virtual void OnPadlockThrown(Node padlock)
    {
    }

    private protected ArmorDoor FitArmor(int armor)
    {
        _defArmorAmount = armor;
        return _armor = ArmorDoor.Fit(_armorTemplate, Node, armor);
    }

    private protected bool ArmorWithstands(BulletController bullet, ref int armor)
    {
        Particles.ChainHitParticle(bullet.SparkPosition);
        return _armor!.Withstands(bullet, ref armor, _defArmorAmount);
    }

    /// <summary>The padlock takes the hit for as long as it is on, and then the bar.</summary>
    private protected void IncreaseStaminaBar(BulletController bullet)
    {
        if (_isCollectableLocked)
        {
            _chainLock!.TakeHit(bullet, ref _gateLockAmount);
            return;
        }

        _staminaBar.Level += Charge(bullet.Power) * Save.StaminaBoost / Tuning.PowerGateImpactDivider;
        while (_staminaBar.TryTakeFull()) IncreasePower();
    }

    private protected void CheckUnlock()
    {
        if (_gateLockAmount > 0) return;

        _chainLock!.Open();
        OnPadlockThrown(_chainLock._lockRb.Node);
        _isCollectableLocked = false;
    }

    private protected void Flinch(BulletController bullet)
    {
        Node.Pulse(1.055f, 0.1f);
        Particles.BulletGateParticle(bullet.Position);
    }

    private void IncreasePower()
    {
        BulletPower = NextLevel();
        ShowLevel();
        Particles.BulletGateEvolve(Node.Position - Vector3.UnitZ * EvolveStandoff);
        IsReachedMaxLevel |= BulletPower >= MaxLevel;
    }
}
