namespace TrigLoom.Game;

/// <summary>
/// One hand and its revolver. The cylinder has up to three layers of six chambers: slot s is chamber s % 6 of layer s / 6.
/// The loaded bullets are never used up; they are the pattern from which the shots are made.
/// </summary>
public sealed partial class PlayerAttackController : Component
{
    public const int ChambersPerLayer = 6;
    public const int SlotCount = 18;

    private const float LoadSeconds = 0.5f;
    private const float LoadTurnSeconds = 0.25f;
    private const float LoadingBulletScale = 0.21f;
    private const float HandOverSeconds = 0.01f;

    private static readonly Vector3 LoadedBulletScale = new(0.24f, 0.24f, 0.16f);
    private static readonly Vector3 AboutTurn = new(0, 180, 0);

    internal Node _shootPosTransform = null!;
    internal Template _bullet = null!;
    internal Node _rightHand = null!;
    internal Node _barrelTransform = null!;
    internal Node _barrelBulletsHolderParent = null!;
    internal Template _revolverFakeBullet = null!;
    internal int _magazineCount = ChambersPerLayer;
    internal Node _magazineHolder = null!;

    /// <summary>One sleeve for each slot, in slot order, where an open layer has a chamber that is not loaded yet.</summary>
    internal Node _emptyChambers = null!;
    internal Node _revolverBarrelsHolder = null!;
    internal Node _gunCock = null!;
    internal Node _armature = null!;
    internal Curve _magazinePlaceEase = null!;
    internal bool _isSecondHand;
    internal bool _isThirdHand;

    /// <summary>The character's hit box, which the first hand fits to its gun. The other hands have none.</summary>
    internal BoxCollider? _hitBox;

    private readonly List<RevolverFakeBulletController> _revolverFakeBullets = [];
    private PlayerController _playerController = null!;
    private Node[] _bulletsHolder = [];
    private Node[] _magazines = [];
    private int _bulletPlacementIndex;

    /// <summary>The settings of every gun model, in model order.</summary>
    public GunSkin[] GunSkins { get; set; } = [];

    /// <summary>In slot order.</summary>
    public IReadOnlyList<RevolverFakeBulletController> LoadedBullets => _revolverFakeBullets;

    private static PersistData Save => PersistData.Instance;

    private bool IsFirstHand => !_isSecondHand && !_isThirdHand;

    /// <summary>Flies a collected bullet's model into the next slot, whose bullet then has its look and its power.</summary>
    public void GetBullet(Node bullet, float power, Material[] currentBulletMats)
    {
        if (_bulletPlacementIndex >= _magazineCount) _bulletPlacementIndex = 0;
        var (holder, loaded) = (_bulletsHolder[_bulletPlacementIndex], _revolverFakeBullets[_bulletPlacementIndex]);
        _bulletPlacementIndex++;

        Eject(loaded, holder);
        loaded.BulletMats = currentBulletMats;
        loaded.TargetMeshFilter = bullet.InChildren<MeshRenderer>()!;

        bullet.SetParent(holder);
        bullet.TweenLocalRotate(AboutTurn, LoadTurnSeconds);
        bullet.TweenScale(LoadingBulletScale, LoadTurnSeconds);
        bullet.TweenLocalPath([holder.LocalPosition.WithZ(1), Vector3.Zero], LoadSeconds).OnComplete(() =>
        {
            bullet.Active = false;
            if (loaded.IsAlive) Seat(loaded, power); // A merge may have taken the slot meanwhile.
        });
    }

    public int GetBulletMaxPower() => (int)_revolverFakeBullets.Aggregate(0f, (most, bullet) => Math.Max(most, bullet.Power));

    /// <summary>The sixth bullet becomes the second one's power plus <paramref name="amount"/>.</summary>
    public void BulletPowerIncrease(int amount, bool isRw) =>
        _revolverFakeBullets[5].LevelUp(_revolverFakeBullets[1].Power + amount, isRw);

    public void IncreaseBulletUpIncremental()
    {
        foreach (var bullet in _revolverFakeBullets) bullet.IncreaseBulletUpIncrement();
    }

    /// <summary>Gives the bullet gates ahead one more bullet for each slot that the gun has just gained.</summary>
    public void EnterMiniGame(int extraMagazineAmount, bool isFirstGate) =>
        StartRoutine(StockGates(extraMagazineAmount, isFirstGate));

    protected override void OnCreate()
    {
        _playerController = InParents<PlayerController>()!;
        _magazines = [.. _magazineHolder.Children];
        _bulletsHolder = [.. _barrelBulletsHolderParent.Children];
        for (var slot = 0; slot < _magazineCount; slot++) FillSlot(slot).Rotation = _barrelTransform.Rotation;
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(ConsoleKey.E)) GetMagazine(ChambersPerLayer, shouldSkinChange: false);
        if (Input.KeyWentDown(ConsoleKey.W)) GetMagazine(1, shouldSkinChange: false);
        if (Input.KeyWentDown(ConsoleKey.Z)) Save.Save();
        if (Input.KeyWentDown(ConsoleKey.D)) EnterMiniGame(2 * ChambersPerLayer, isFirstGate: true);
    }

    private static void Seat(RevolverFakeBulletController loaded, float power)
    {
        Haptics.Medium();
        ParticleManager.Instance.BulletPlaceParticle(loaded.Node.Position, loaded.Node);
        loaded.Node.Active = true;
        loaded.LevelUp(power, isRw: false);
    }

    private Node FillSlot(int slot)
    {
        var bullet = _revolverFakeBullet.Instantiate(_bulletsHolder[slot]).Get<RevolverFakeBulletController>();
        bullet.Power = 1;
        (bullet.Node.LocalPosition, bullet.Node.LocalScale) = (Vector3.Zero, LoadedBulletScale);
        _revolverFakeBullets.Add(bullet);
        _bulletsHolder[slot].SetParent(_magazines[slot]);
        _magazines[slot].Active = true;
        return bullet.Node;
    }

    /// <summary>Hides a loaded bullet, and drops its likeness as a spent shell.</summary>
    private void Eject(RevolverFakeBulletController loaded, Node holder)
    {
        var shell = _revolverFakeBullet.Instantiate(loaded.Node.Position, loaded.Node.Rotation)
            .Get<RevolverFakeBulletController>();
        shell.Node.LocalScale = LoadedBulletScale * holder.WorldScale;
        shell.BulletMats = loaded.BulletMats;
        shell.LevelUp(loaded.Power, isRw: false);
        shell.DropBullet(Node.Position.X - shell.Node.Position.X);
        loaded.Node.Active = false;
    }

    private IEnumerator<Wait> StockGates(int extraMagazineAmount, bool isFirstGate)
    {
        yield return Wait.NextFrame;
        var targets = GatesToStock(isFirstGate);
        if (isFirstGate) EventManager.OnFirstMiniGameExit?.Invoke();
        if (targets.Count == 0) yield break;

        var extra = Math.Clamp(Math.Min(extraMagazineAmount, _magazineCount - ChambersPerLayer), 0, ChambersPerLayer);
        for (var i = 0; i < extra; i++)
        {
            targets[i % targets.Count].IfAlive()?.SetBulletCountOnMiniGame(1);
            yield return Wait.Seconds(HandOverSeconds);
        }
    }

    /// <summary>The first evolution gate stocks only the stretch up to the second, and nothing if there is no second.</summary>
    private List<BulletGateController> GatesToStock(bool isFirstGate)
    {
        var secondGate = Scenes.FindAll<GunEvolutionGateController>().Find(gate => !gate.IsFirstGate);
        var end = isFirstGate ? secondGate?.Node.Position.Z ?? float.NegativeInfinity : float.PositiveInfinity;
        return Scenes.FindAll<BulletGateController>()
            .FindAll(gate => gate.Node.Position.Z > Node.Position.Z && gate.Node.Position.Z < end);
    }
}
