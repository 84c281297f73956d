namespace TrigLoom.Game;

/// <summary>A bullet in a gun's cylinder: it shows the power that its shots will have.</summary>
public sealed class RevolverFakeBulletController : Component
{
    private const string Tint = "_MatCapColor";
    private const float WholeTolerance = 1e-6f;
    private const float EjectSpeed = 2.5f;
    private static readonly Color SpentShell = new(0.34f, 0.34f, 0.34f);
    private static readonly Vector3 ShellSpin = new(33, 22, 11);

    private MeshRenderer _meshRenderer = null!;
    private WorldText _bulletPowerText = null!;
    private float _extraLevelRwAmount;

    public float Power { get; set; }

    public int BulletMergeCount { get; set; } = 1;

    public Material[] BulletMats { get; set; } = [];

    /// <summary>Whose mesh the shots take: its own, unless the template or a collected bullet gives another.</summary>
    public MeshRenderer TargetMeshFilter { get; set; } = null!;

    public void SetPower()
    {
        Power = PersistData.Instance.BulletLevelUp + _extraLevelRwAmount;
        PowerSetText();
    }

    /// <param name="isRw">Also keeps the rewarded bonus, which counts from the next <see cref="SetPower"/>.</param>
    public void LevelUp(float power, bool isRw)
    {
        if (isRw) _extraLevelRwAmount = RemoteController.Instance.BulletIncreaseAmountOneTime;
        Power = power;
        PowerSetText();
        SetMats();
    }

    public void PowerSetText()
    {
        var isWhole = Math.Abs(Power - MathF.Round(Power)) <= WholeTolerance * Math.Abs(Power);
        _bulletPowerText.Text = NumberText.Fixed(Power, isWhole ? 0 : 1);
    }

    public void SetMats() => _meshRenderer.SharedMaterials = BulletMats;

    /// <summary>The bounce that shows an upgrade.</summary>
    public void IncreaseBulletUpIncrement() =>
        Node.TweenLocalMoveZ(0.1f, 0.25f).OnComplete(() => Node.TweenLocalMoveZ(0, 0.15f).Eased(Ease.InCubic));

    /// <summary>Ejects it as a shell, away from the middle of the gun.</summary>
    /// <param name="dir">The gun's x less the bullet's.</param>
    public void DropBullet(float dir)
    {
        Get<Collider>().IsTrigger = false;
        var body = Get<Body>().Loosen();
        body.AddVelocity(new Vector3(dir > 0 ? -EjectSpeed : EjectSpeed, 1, 0.1f));
        body.AddSpin(ShellSpin * Rng.Range(-1, 1));
        this.WaitAndAction(0, Tarnish);
    }

    protected override void OnCreate()
    {
        _meshRenderer = InChildren<MeshRenderer>()!;
        TargetMeshFilter ??= _meshRenderer;
        _bulletPowerText = InChildren<WorldText>()!;
        BulletMats = _meshRenderer.SharedMaterials;
    }

    protected override void OnEnable() => EventManager.OnIncrementalUpgrade += SetPower;

    protected override void OnDisable() => EventManager.OnIncrementalUpgrade -= SetPower;

    protected override void OnStart() => SetPower();

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(ConsoleKey.A)) LevelUp(Power + 1, isRw: false);
    }

    protected override void OnLateUpdate() => _bulletPowerText.KeepUpright();

    private void Tarnish()
    {
        foreach (var material in _meshRenderer.OwnMaterials)
            Tweens.Value(this, () => material[Tint], color => material[Tint] = color, SpentShell, 0.1f);
    }
}
