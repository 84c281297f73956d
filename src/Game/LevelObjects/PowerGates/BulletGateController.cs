/*
 * Takes shots in layers and turns those that get through into levels for the bullets it holds.
 * Armour takes hits first, then bricks, and only then does a hit reach the padlock or the bar in
 * PowerGate, which calls back here for the charge, the next level and the redraw. Bullet count and
 * gun type are stored apart from the rack, so models, labels and paint can be rebuilt from them
 * after a refill or a change of gun. An open gate gives its bullets to the guns at the current
 * level; a closed one gives nothing, but is destroyed too.
 */
namespace TrigLoom.Game;

/// <summary>A gate that holds a row of bullets of its level, for every gun that passes through.</summary>
public sealed class BulletGateController : PowerGate
{
    private const float StrongestHit = 15;
    private const float SlowdownAtCap = 0.95f;
    private const float PaintDelay = 0.01f;

    internal bool _isArmor;
    internal int _armorLockAmount;
    internal int _brickLockAmount;
    internal int _startBulletCount = 1;
    internal BulletRack _bulletHolder = null!;
    internal WorldText _brickLockText = null!;
    internal Template _brickTemplate = null!;

    private BrickWall? _bricks;
    private PlayerSkinController.GunTypes _currentGunType;
    private int _bulletCount;
    private bool _isHit;

    public Material[] CurrentBulletMats { get; private set; } = [];

    /// <summary>Adds bullets to the gate. They show from the next frame.</summary>
    public void SetBulletCountOnMiniGame(int bulletCount)
    {
        // The total grows at once while the refill waits, so two calls in one frame both refill
        // with the full sum, and the later refill replaces the earlier one.
        _bulletCount += bulletCount;
        _bulletHolder.Clear();
        this.WaitAndAction(0, () =>
        {
            _bulletHolder.Fill(_bulletCount);
            ShowBulletModel();
        });
    }

    public void ChangeBulletMesh(PlayerSkinController.GunTypes gunType) => this.WaitAndAction(0, () =>
    {
        _currentGunType = gunType;
        ShowBulletModel();
    });

    protected override void OnEnable() => EventManager.OnChangeBulletGateBullets += ChangeBulletMesh;

    protected override void OnDisable() => EventManager.OnChangeBulletGateBullets -= ChangeBulletMesh;

    protected override void OnStart()
    {
        _bulletCount = Math.Max(1, _startBulletCount);
        _bulletHolder.Fill(_bulletCount);
        if (_isArmor) FitArmor(_armorLockAmount).Node.Active = _armorLockAmount > 0;
        if (_brickLockAmount > 0) _bricks = BrickWall.Fit(_brickTemplate, Node, _brickLockAmount, _brickLockText);
        // Must follow the fill, because the base start calls ShowLevel, which labels the bullets
        // that are in the rack at that moment.
        base.OnStart();
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Stop();
        MoveOnBulletHit();
        // The shot that breaks the armour is used up by it; only the next one reaches the bricks
        // or the bar.
        if (_isArmor) _isArmor = ArmorWithstands(bullet, ref _armorLockAmount);
        else if (_brickLockAmount > 0) BrickHit(bullet);
        else if (IsReachedMaxLevel) return;
        else FrontHit(bullet);
        Haptics.Medium();
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        if (_isHit) return;

        // Stays false for a closed gate, which hands over nothing. Once true, it stops a second
        // contact from handing the bullets over again.
        _isHit = !_isCollectableLocked && !_isArmor && _brickLockAmount <= 0;
        if (_isHit) HandOverBullets();
        Node.Destroy();
    }

    private protected override float Charge(float power)
    {
        Sounds.BulletGateSoundEffect(_staminaBar.Shown);
        // Hits count for less as the level nears the cap: the factor is 1 at level 1, 0.525
        // halfway and 0.05 at the cap. A power of 40 counts as 15.
        return (1 - SlowdownAtCap * Progress) * Math.Clamp(power, 0, StrongestHit) * Tuning.BulletGateStaminaHardnessMultiplier;
    }

    /// <summary>
    /// One strong hit can fill the bar several times in a row, so the cap is applied here at each
    /// step.
    /// </summary>
    private protected override float NextLevel() => Math.Max(0, Math.Min(BulletPower + 1, MaxLevel));

    private protected override void ShowLevel()
    {
        base.ShowLevel();
        foreach (var bullet in _bulletHolder.Bullets) BulletLevels.LabelOf(bullet).Text = _powerTextCurrent.Text;
        this.WaitAndAction(PaintDelay, PaintBullets);
    }

    private protected override void OnPadlockThrown(Node padlock) => padlock.TweenScale(0.5f, 0.15f);

    private void BrickHit(BulletController bullet)
    {
        Particles.ChainHitParticle(bullet.SparkPosition);
        _bricks!.TakeHit(bullet, ref _brickLockAmount);
    }

    private void FrontHit(BulletController bullet)
    {
        // While the padlock is on, this wears it down instead of filling the bar. CheckUnlock then
        // runs on the same hit, so the padlock falls with the shot that empties it.
        IncreaseStaminaBar(bullet);
        if (_isCollectableLocked)
        {
            CheckUnlock();
            Particles.ChainHitParticle(bullet.Position);
        }
        else Flinch(bullet);
    }

    private void ShowBulletModel()
    {
        var model = Resources.Require<Model>($"Bullets/{_currentGunType}");
        foreach (var bullet in _bulletHolder.Bullets) bullet.Get<MeshRenderer>().Show(model);
        ShowLevel();
    }

    private void PaintBullets() => CurrentBulletMats = BulletLevels.Paint(_bulletHolder.Bullets, BulletPower);

    private void HandOverBullets()
    {
        PaintBullets(); // A level gained in this very step has not been painted yet.
        foreach (var (index, bullet) in _bulletHolder.Bullets.Index())
        {
            BulletLevels.LabelOf(bullet).Hide();
            // Each gun gets each bullet: 3 bullets and 2 guns make 6 handovers.
            foreach (var (_, gun) in BulletLevels.Guns(Player))
            {
                gun.GetBullet(bullet, BulletPower, CurrentBulletMats);
                Sounds.PlayBulletGateEquipSoundEffect(BulletLevels.EquipInterval * (index + 1));
            }
        }
    }
}
