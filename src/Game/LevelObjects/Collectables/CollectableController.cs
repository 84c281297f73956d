/*
 * Holds a count that bullets wear down, and reports what they remove as capacity through
 * EventManager.OnCollectable. BulletHit does the main work: it fills the stamina bar, lowers the
 * count, pays through Earn, drops loose pieces and collects the object at zero. A full bar bursts
 * the current block, and the waiting one takes its place. Contacts and blasts must get past the
 * locks first, whereas BulletHit itself does not look at them.
 */
namespace TrigLoom.Game;

/// <summary>A pile of cubes with a count, which is shot down for capacity.</summary>
public sealed partial class CollectableController : Movementable, IBlastTarget
{
    /// <summary>The most pieces that a direct hit knocks off.</summary>
    public const int FullHit = 5;

    /// <summary>The same for a blast or a hit on a stack, which also earn that much less.</summary>
    public const int LightHit = 1;

    private const float WaitingScale = 0.82f;
    private const float BarFollowRate = 8;
    private const float PieceFollowRate = 30;
    private const float ShrinkAtFullBar = 0.3f;
    private const float SlowdownAtHardest = 0.925f;
    private const int BurstsToHardest = 5;
    private const int MostBurstsShown = 10;
    private const int MostPiecesLying = 24;
    private const float LightHitDryShare = 0.7f;
    private const float PulseSeconds = 0.1f;
    private const float PiecesLift = 2.5f;

    internal StaminaBar _staminaBar = null!;
    internal WorldText _collectableCountText = null!;
    internal Template _smallCollectable = null!;
    internal Template _collectablePrefab = null!;
    internal Node _collectableMeshes = null!;
    internal CollectableMeshController _currentCollectableMeshController = null!;

    /// <summary>
    /// The oldest piece is at the front, so the limit in DropPieces removes that one first.
    /// </summary>
    private readonly Queue<Node> _droppedPieces = [];
    private CollectableMeshController _nextCollectable = null!;
    /// <summary>
    /// Starts at 1, so the first waiting block is one colour after the current one and hardness
    /// begins at 0.
    /// </summary>
    private int _expolodedCollectableCounter = 1;
    /// <summary>
    /// The number on the label, which trails CollectableCount while it is being counted down.
    /// </summary>
    private float _shownCount;

    public float CollectableCount { get; set; } = 50;

    private int WaitingColor => _expolodedCollectableCounter + Save.CollectableStartColorIndex;

    public void BulletHit(BulletController other, int maxCollectableCount)
    {
        Flinch();
        // Each burst makes the bar fill more slowly, up to the fifth. At counter 3 hardness is 0.4
        // and the factor 0.63; from counter 6 on it stays at 0.075.
        var hardness = Maths.Clamp01((_expolodedCollectableCounter - 1f) / BurstsToHardest);
        _staminaBar.Level += (1 - SlowdownAtHardest * hardness) * Save.StaminaBoost * other.Power / Tuning.PowerGateImpactDivider
            * Tuning.CollectableStaminaHardnessMultiplier;

        var before = CollectableCount;
        CollectableCount = Math.Max(0, before - other.Power);
        // Pays only for what was really removed: power 10 against a count of 4 pays for 4. A light
        // hit earns a fifth of that, 0.8.
        Earn((before - CollectableCount) * maxCollectableCount / FullHit, maxCollectableCount);

        if (maxCollectableCount == FullHit) Particles.CollectableParticle(Node.Position);
        else Particles.OptimizedCollectableParticle(Node.Position);
        DropPieces(other, maxCollectableCount);
        // Math.Max above yields exactly 0 on the last hit, so this comparison needs no tolerance.
        if (CollectableCount == 0) PlayerCollect();
        // Starts from the number now on the label, not from the old count, so that quick hits do
        // not make it jump back up.
        Tweens.Value(
            _collectableCountText, MathF.Round(_shownCount, MidpointRounding.AwayFromZero), CollectableCount, 0.3f, ShowCount);
    }

    public void PlayerCollect()
    {
        Spend();
        Node.StopTweens();
        Node.TweenScale(0, 0.15f);
        Belt.Carry(_droppedPieces);
        // The belt now moves and destroys these pieces, so they must not stay under the limit in
        // DropPieces.
        _droppedPieces.Clear();
    }

    public void GetCollectableOffer()
    {
        _currentCollectableMeshController.ChangeStartColor(Save.CollectableStartColorIndex);
        // The event can arrive between OnEnable and OnStart, when there is no waiting block yet.
        _nextCollectable?.ChangeStartColor(WaitingColor);
    }

    void IBlastTarget.TakeBlast(BulletController blast)
    {
        if (!TryHitLock(blast)) BulletHit(blast, LightHit);
    }

    protected override void OnEnable() => EventManager.OnGetCollectableOffer += GetCollectableOffer;

    protected override void OnDisable() => EventManager.OnGetCollectableOffer -= GetCollectableOffer;

    protected override void OnStart()
    {
        // A count that is set after creation but before OnStart is multiplied as well.
        CollectableCount *= Tuning.CollectablesCapacityMultiplier;
        ShowCount(CollectableCount);
        // The waiting block must exist before the offer colours it and before FitLocks scales it.
        AddWaitingBlock();
        GetCollectableOffer();
        FitLocks();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _staminaBar.Drain(Tuning.CollectableStaminaForceSpeed, BarFollowRate);
        ShrinkPieces();
        // An object that the character has passed is collected as it stands, and the count that is
        // left earns nothing.
        if (!IsSpent && DistanceAhead < 0) PlayerCollect();
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        // A sealed object is destroyed outright, so nothing goes to the belt.
        if (_isWoodenLock || _isIceLock) Node.Destroy();
        else PlayerCollect();
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Stop();
        if (TryHitLock(bullet) || CollectableCount <= 0) return;

        BulletHit(bullet, FullHit);
        MoveOnBulletHit();
    }

    // An amount of 0 would be taken for the grant of a whole magazine.
    private static void Report(float capacity)
    {
        if (capacity != 0) EventManager.OnCollectable?.Invoke(capacity);
    }

    private void Earn(float capacity, int maxCollectableCount)
    {
        // Below a full bar the capacity goes out in one report, raised by the offer multiplier.
        // From 1 up it is split over the bursts without that multiplier.
        if (_staminaBar.Level < 1) Report(capacity * Save.CollectableOfferUpgradeMultiplier);

        // Read before the loop, which uses the level up. At level 2 a capacity of 10 goes out as
        // two reports of 5.
        var shares = MathF.Round(_staminaBar.Level);
        for (var burst = 1; _staminaBar.TryTakeFull(); burst++)
        {
            // Past the tenth burst no more blocks are swapped, but the counter and the reports go
            // on.
            if (burst <= MostBurstsShown) OpenNextBlock(maxCollectableCount);
            _expolodedCollectableCounter++;
            Report(capacity / shares);
        }
    }

    private void Flinch()
    {
        // Held in a local, because Earn may put another block in the field before the pulse has
        // finished.
        var block = _currentCollectableMeshController;
        block.DisableFakeMesh();
        block.Node.TweenScaleX(1.15f, PulseSeconds).OnComplete(() => block.Node.TweenScaleX(1, PulseSeconds));
        _collectableCountText.DepthLift = PiecesLift; // The pieces that are knocked off fly up right before it.
        _collectableCountText.Node.Pulse(1.2f, PulseSeconds);
        Sounds.PlayCollectableSoundEffect(_staminaBar.Shown);
        Haptics.Medium();
    }

    private void OpenNextBlock(int maxCollectableCount)
    {
        // Must come before Destroy, since the particles take the block's position and material.
        _currentCollectableMeshController.Explode(maxCollectableCount);
        _currentCollectableMeshController.Node.Destroy();
        _currentCollectableMeshController = _nextCollectable;
        _nextCollectable.Node.TweenScale(1, 0.35f);
        AddWaitingBlock();
    }

    private void AddWaitingBlock()
    {
        _nextCollectable = _collectablePrefab.Instantiate(Node).Get<CollectableMeshController>();
        _nextCollectable.Node.LocalScale = new Vector3(WaitingScale);
        _nextCollectable.ChangeStartColor(WaitingColor);
    }

    private void ShrinkPieces()
    {
        // Pieces shrink as the bar fills: to 0.85 at half and 0.7 when full. An overfull bar
        // shrinks them no further.
        var size = new Vector3(1 - ShrinkAtFullBar * Maths.Clamp01(_staminaBar.Level));
        var pieces = _currentCollectableMeshController.Pieces;
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].LocalScale = Vector3.Lerp(pieces[i].LocalScale, size, Maths.Clamp01(PieceFollowRate * Time.Scale));
    }

    private void DropPieces(BulletController other, int maxCollectableCount)
    {
        if (maxCollectableCount == LightHit && Rng.Value < LightHitDryShare) return;

        // On a full hit power 3.4 drops 3 pieces and power 12 drops 5. A light hit drops one at
        // most.
        var count = MathF.Round(Math.Clamp(other.Power, 0, maxCollectableCount));
        for (var i = 0; i < count; i++)
        {
            var piece = _smallCollectable.Instantiate(other.Position, Quaternion.Identity);
            piece.Get<MeshRenderer>().SetAllMaterials(_currentCollectableMeshController.CurrentMaterial());
            _droppedPieces.Enqueue(piece);
            Pieces.Scatter(piece);
        }

        // Three full guns knock off hundreds a second, which no eye could count and no frame could carry.
        while (_droppedPieces.Count > MostPiecesLying) _droppedPieces.Dequeue().Destroy();
    }

    /// <summary>
    /// Also stores the number, from which the next countdown starts.
    /// </summary>
    private void ShowCount(float count) => _collectableCountText.Text = NumberText.Fixed(_shownCount = count);
}
