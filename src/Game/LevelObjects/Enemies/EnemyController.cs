/*
 * Runs one enemy from its first hit to its fall. Bullets and blasts both end in TakeHit, which
 * wakes the group through EnemyInteractableController.Move, wears Health down and calls Die at 0.
 * Die leaves the group, throws the block or chest that is carried, and reports to CheckEnemyDead,
 * which frees the guarded object after the last death. The group sets Health in its OnStart and
 * calls Run, StopRun and SideStep; a ShieldController keeps this enemy's collider off until the
 * shield is broken.
 */
namespace TrigLoom.Game;

/// <summary>One enemy of a group. It may carry a shield, a block or a chest.</summary>
public sealed class EnemyController : Movementable, IBlastTarget
{
    private const int CarryLayer = 1;
    private const float CarryFadeSeconds = 0.15f;
    private const float ShieldedTextZ = 0.17f;
    private const float BlockThrow = 4;
    private const float BlockAboveGround = 1.759f;
    private const float BlockCarryHeight = 1.716864f;
    private const float GroundSearch = 100;
    private const float ChestThrow = 2;
    private const float ChestLandingHeight = -0.54f;
    private static readonly Color Dead = new(0.43f, 0.43f, 0.43f);
    private static readonly Vector3 Flinch = new(0.3f, -0.2f, 0.3f);
    private static readonly Vector3 AboutTurn = new(0, 180, 0);

    internal WorldText _healthText = null!;
    internal Animator _animator = null!;

    /// <summary>The one material that all parts of the body share.</summary>
    internal Material _bodyMaterial = null!;

    internal bool _isCollectableEnemy;
    internal bool _isChest;
    internal bool _isShield;
    internal Node _shieldTransform = null!;

    private EnemyInteractableController _enemyInteractableController = null!;
    private (Vector3 Position, Quaternion Rotation) _healthTextDefPose;

    public int Health { get; set; }

    public bool IsDead { get; private set; }

    /// <summary>Marks the enemies of a group that guards nothing, for the export tool.</summary>
    public bool IsSingleShield { get; internal set; }

    public void TakeHit(BulletController other)
    {
        if (IsDead) return;

        // Move makes the group run only once, on its first hit; this repeats it for a block
        // carrier at each hit.
        if (_isCollectableEnemy && _enemyInteractableController.Flees) Run();
        _enemyInteractableController.Move();
        Particles.EnemyHitParticle(other.Position);
        Haptics.Medium();
        _animator.Node.PunchScale(Flinch, 0.25f, vibrato: 4, elasticity: 1);
        Health = other.WearDown(Health);
        SetHealthText();
        if (_isChest) InChildren<ChestController>()!.SingleMoney();
        if (Health == 0) Die();
    }

    public void Die()
    {
        // The group counts deaths, so a second pass would free its object too early.
        if (IsDead) return;

        IsDead = true;
        Tweens.Value(this, () => _bodyMaterial.Color, color => _bodyMaterial.Color = color, Dead, 0.5f);
        _healthText.Hide();
        // Off the group, the body stays behind when the others move on; the group is still reached
        // through the reference taken in OnCreate.
        Node.SetParent(null);
        LowerArms();
        _animator.SetTrigger("Die");
        if (_isCollectableEnemy) ThrowBlock();
        if (_isChest) ThrowChest();
        _enemyInteractableController.CheckEnemyDead();
    }

    public void Run()
    {
        if (_isShield)
        {
            // Undoes what OnStart did for the shield: back from 180 degrees to 0, with the text at
            // its saved pose.
            Node.TweenLocalRotate(Vector3.Zero, 0.1f);
            (_healthText.Node.LocalPosition, _healthText.Node.LocalRotation) = _healthTextDefPose;
        }

        _animator.SetBool("IsRunning", true);
    }

    public void StopRun()
    {
        // The group's list keeps its dead, so the end of a move reaches them too and must not
        // stand them up.
        if (IsDead) return;

        _animator.SetTrigger("Idle");
        _animator.SetBool("IsRunning", false);
    }

    public void SideStep() => _animator.SetBool("IsSideStep", true);

    public void BrokeShield() => _animator.SetBool("IsShield", false);

    public void SetHealthText() => _healthText.Text = NumberText.Fixed(Health);

    void IBlastTarget.TakeBlast(BulletController blast) => TakeHit(blast);

    protected override void OnCreate()
    {
        _enemyInteractableController = InParents<EnemyInteractableController>()!;
        // Taken before OnStart turns the text, or Run would restore the turned pose.
        _healthTextDefPose = (_healthText.Node.LocalPosition, _healthText.Node.LocalRotation);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        if (!_isShield) return;

        Node.LocalEuler = _healthText.Node.LocalEuler = AboutTurn;
        _healthText.Node.SetZ_Pos(ShieldedTextZ, Space.Self);
        _shieldTransform.Active = true;
        _animator.SetBool("IsShield", true);
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        if (IsDead) return;

        TakeHit(bullet);
        bullet.Absorb();
    }

    // One who throws his load lets go of it at once; any other flings his arms up as he falls.
    private void LowerArms()
    {
        if (_isCollectableEnemy || _isChest) _animator.SetLayerWeight(CarryLayer, 0);
        else Tweens.Value(this, 1, 0, CarryFadeSeconds, weight => _animator.SetLayerWeight(CarryLayer, weight));
    }

    private void ThrowBlock()
    {
        if (InChildren<CollectableController>()?.Node is not { } block) return;

        block.SetParent(null);
        block.TweenRotate(Vector3.Zero, 0.2f);
        // Searches for ground from 1 above the block, 100 down, and uses the ground node's own Y.
        // Ground at Y 0 gives a landing height of 1.759; with none found, a block at Y 3 lands at
        // about 1.283.
        var height = Physics.Raycast(
            block.Position + Vector3.UnitY, -Vector3.UnitY, GroundSearch, LayerMask.Of(Layers.Ground), out var hit)
            ? hit.Node.Position.Y + BlockAboveGround
            : block.Position.Y - BlockCarryHeight;
        block.TweenJump(Ahead(BlockThrow, height), 1, 2, 1).Eased(Ease.Linear);
    }

    private void ThrowChest()
    {
        var chest = InChildren<ChestController>()!;
        chest.Node.SetParent(null);
        // The cap opens only on landing, so the money cannot be collected in flight.
        chest.Node.TweenJump(Ahead(ChestThrow, ChestLandingHeight), 1.2f, 1, 0.55f).Eased(Ease.Linear).OnComplete(chest.OpenCap);
    }

    private Vector3 Ahead(float distance, float height) => new(Node.Position.X, height, Node.Position.Z + distance);
}
