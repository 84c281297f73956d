/*
 * Keeps the signed amount of one skill and the locks that stand before it. OnStart draws the
 * amount and fits a lock for each kind the level asks for. From then on each hit method lends its
 * remaining amount by ref to the lock object, which lowers it, and sets its own flag from the
 * result. IsClosed joins the four flags, and GateGroupController reads it to choose between
 * hitting a lock, raising the amount and calling UseSkill.
 */
namespace TrigLoom.Game;

/// <summary>A panel with a signed amount of one skill, which shots raise once its locks are open.</summary>
public sealed class GateController : Component
{
    private const int FaceSlot = 0;
    private const int FrameSlot = 1;
    private static readonly (Color Face, Color Frame) Good = (new(0.07f, 0.55f, 0), new(0.37f, 0.7f, 0.22f, 0.6f));
    private static readonly (Color Face, Color Frame) Bad = (new(0.83f, 0.1f, 0.1f), new(0.95f, 0.44f, 0.44f, 0.6f));
    private static readonly Vector3 SplinterOffset = new(0, -0.1f, -0.2f);

    internal SkillTypes _skillType;
    internal float _skillAmount;
    internal int _gateLockAmount;
    internal int _armorAmount;
    internal int _brickAmount;
    internal int _concreteWallAmount;
    /// <summary>
    /// The full armour, copied in OnStart before a shot can lower _armorAmount. ArmorDoor needs
    /// both to know what share is left.
    /// </summary>
    internal int _defArmorAmount;
    internal WorldText _skillAmountText = null!;
    internal WorldText _skillNameText = null!;
    internal WorldText _lockText = null!;
    internal MeshRenderer _gateMesh = null!;
    internal Node _RWExtraSignObj = null!;

    /// <summary>Arrows that point up on a good gate and down on a bad one, for eyes that cannot tell the colours.</summary>
    internal Node _trendArrows = null!;

    // Most gates have no lock, so a lock is only built when the level asks for it.
    internal Template _woodenTemplate = null!;
    internal Template _armorTemplate = null!;
    internal Template _brickTemplate = null!;
    internal Template _concreteTemplate = null!;

    /// <summary>
    /// Serves only to pick and build the wall. The wall itself is a separate object in
    /// CurrentDescrutable, and hits must go there, because this one has no chunks to drop.
    /// </summary>
    private readonly DestructableController _destructableController = new();
    /// <summary>
    /// The lock objects stay null unless FitLocks builds them, so a hit method may only be called
    /// for a lock that the gate had at its start.
    /// </summary>
    private WoodenLock? _planks;
    private ArmorDoor? _armor;
    private BrickWall? _bricks;
    private FireRateRWController? _fireRateBonus;

    public enum SkillTypes
    {
        Range,
        FireRate,
    }

    /// <summary>Whether the planks are still on.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>
    /// The flag itself asks for the door, not _armorAmount, so it must be set before OnStart runs
    /// FitLocks. After that ArmorHit overwrites it.
    /// </summary>
    public bool IsArmorGate { get; set; }

    public bool IsBrickGate { get; private set; }

    public bool IsConcreteGate { get; private set; }

    public bool IsClosed => IsLocked || IsArmorGate || IsBrickGate || IsConcreteGate;

    /// <summary>Called after the character has taken the gate.</summary>
    public Action? OnGateCollect { get; set; }

    /// <summary>
    /// GateGroupController calls this once IsClosed is false.
    /// </summary>
    public void UseSkill()
    {
        if (IsLocked) return;

        Haptics.Medium();
        EventManager.OnGateCollect?.Invoke(_skillType, _skillAmount);
        SoundEffectController.Instance.GateCollectSoundEffect();
        // Ends what still runs on the node, so that no older tween works against the sinking.
        Node.StopTweens();
        _gateMesh.FadeToDull();
        Node.Sink();
        // Tells the owner of this one gate, while the event above goes to the whole game.
        // GearGateController uses it to sink along with its gate.
        OnGateCollect?.Invoke();
    }

    public void UnlockOnBulletHit(BulletController other)
    {
        // Also covers a gate that never had planks, for which _planks is null.
        if (_gateLockAmount <= 0) return;

        _planks!.TakeHit(other, ref _gateLockAmount);
        IsLocked = _gateLockAmount > 0;
        ParticleManager.Instance.SpawnWoodenGateParticle(other.Position + SplinterOffset, Node);
    }

    /// <summary>
    /// The door lowers _armorAmount through the ref and returns whether it is still shut, so count
    /// and flag change together.
    /// </summary>
    public void ArmorHit(BulletController other) => IsArmorGate = _armor!.Withstands(other, ref _armorAmount, _defArmorAmount);

    public void BrickHit(BulletController other)
    {
        _bricks!.TakeHit(other, ref _brickAmount);
        IsBrickGate = _brickAmount > 0;
        ParticleManager.Instance.BrickWallParticle(other.Position);
    }

    public void ConcreteHit(BulletController other)
    {
        // The damage is the merge count, and the wall stops at zero: with 5 left, a bullet merged
        // from 7 leaves 0 and opens the gate. The collider tells the wall which chunks are
        // nearest.
        _destructableController.CurrentDescrutable.TakeHit(
            ref _concreteWallAmount, other.Get<Collider>(), other.BulletMergeCount);
        // Planks and bricks write this text themselves, but the concrete wall is never given it,
        // so the gate does it here.
        _lockText.WriteLock(_concreteWallAmount);
        IsConcreteGate = _concreteWallAmount > 0;
        if (!IsConcreteGate) _lockText.Hide();
    }

    public void IncreaseSkillAmountOnBulletHit(BulletController other)
    {
        Haptics.Light();
        SoundEffectController.Instance.PlayGateSoundEffect();
        // The pattern is false for a null controller too, so a level without the bonus counts
        // shots singly. With an amount of 2, a shot of power 1.5 adds 3 to a fire-rate gate, and
        // 1.5 to a range gate.
        var hasBonus = _skillType == SkillTypes.FireRate && _fireRateBonus is { IsFireRateRWEnabled: true };
        _skillAmount += other.Power * (hasBonus ? FireRateRWController.FireRateRWAmount : 1);
        _skillAmountText.Bump();
        SetSkillAmountText();
        CheckGateColor();
    }

    /// <summary>
    /// Zero gets a plus as well, in step with CheckGateColor, which counts it as good. A negative
    /// number brings its own minus.
    /// </summary>
    public void SetSkillAmountText() => _skillAmountText.Text = (_skillAmount >= 0 ? "+" : "") + NumberText.Fixed(_skillAmount);

    public void CheckGateColor()
    {
        var isGood = _skillAmount >= 0;
        (_gateMesh.OwnMaterials[FaceSlot].Color, _gateMesh.OwnMaterials[FrameSlot].Color) = isGood ? Good : Bad;
        _trendArrows.LocalEuler = new Vector3(0, 0, isGood ? 0 : 180);
    }

    /// <summary>
    /// Only shows the multiplier. Whether shots are multiplied depends on IsFireRateRWEnabled,
    /// which is read anew at each shot.
    /// </summary>
    public void ExtraSignUIUpdate()
    {
        if (_skillType != SkillTypes.FireRate) return;

        _RWExtraSignObj.Active = true;
        _RWExtraSignObj.InChildren<WorldText>()?.Text = "X" + NumberText.Plain(FireRateRWController.FireRateRWAmount);
    }

    protected override void OnStart()
    {
        _RWExtraSignObj.Active = false;
        _defArmorAmount = _armorAmount;
        _skillNameText.Text = _skillType.ToString();
        SetSkillAmountText();
        CheckGateColor();
        FitLocks();
        // The controller registers itself in its OnCreate, so it is looked up at the start and not
        // at creation. It is kept so that OnDisable leaves the same object that was joined here.
        _fireRateBonus = FireRateRWController.instance;
        _fireRateBonus?.OnFireRateRWEvent += ExtraSignUIUpdate;
    }

    protected override void OnDisable() => _fireRateBonus?.OnFireRateRWEvent -= ExtraSignUIUpdate;

    /// <summary>
    /// Three flags follow from the amounts, while IsArmorGate comes from outside. Planks, bricks
    /// and concrete write to the gate's _lockText, but the armour door brings a text of its own.
    /// </summary>
    private void FitLocks()
    {
        (IsLocked, IsBrickGate, IsConcreteGate) = (_gateLockAmount > 0, _brickAmount > 0, _concreteWallAmount > 0);
        if (IsLocked) _planks = WoodenLock.Fit(_woodenTemplate, Node, _gateLockAmount, _lockText);
        if (IsArmorGate) _armor = ArmorDoor.Fit(_armorTemplate, Node, _armorAmount);
        if (IsBrickGate) _bricks = BrickWall.Fit(_brickTemplate, Node, _brickAmount, _lockText);
        if (!IsConcreteGate) return;

        _destructableController.SetDestructableType(
            DestructableController.DestructableTypes.ConcreteWall, _concreteWallAmount, _concreteTemplate.Instantiate(Node));
        _lockText.ShowLock(_concreteWallAmount);
    }
}
