using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Game;

/// <summary>Enemies, and the object that is grey and useless for as long as one of them lives.</summary>
public sealed class EnemyInteractableController : Movementable
{
    internal int _enemyHealth;

    /// <summary>Absent in a group that guards nothing.</summary>
    internal Collider? _gateCollider;

    internal MeshRenderer[] _gateMesh = [];

    private readonly GreyCover _cover = new();
    private List<EnemyController> _enemyControllers = [];
    private int _deadEnemyCount;
    private bool _isMoving;

    internal bool Flees => _movementType is MovementTypes.Forward or MovementTypes.Cross;

    public void Move()
    {
        if (_isMoving) return;

        _isMoving = true;
        MoveOnBulletHit();
        EnemyRun();
    }

    public void EnemyRun()
    {
        if (!Flees && _movementType != MovementTypes.Backward) return;

        foreach (var enemy in _enemyControllers.Where(enemy => enemy.InChildren<ShieldController>() is null)) enemy.Run();
    }

    public override void StopGateMovement()
    {
        foreach (var enemy in _enemyControllers) enemy.StopRun();
    }

    /// <summary>Counts one more dead enemy, and frees the guarded object after the last.</summary>
    public void CheckEnemyDead()
    {
        if (++_deadEnemyCount != _enemyControllers.Count) return;

        Node.StopTweens();
        _cover.Lift();
        Spend();
        _gateCollider?.Enabled = true;
    }

    protected override void OnStart()
    {
        _enemyControllers = AllInChildren<EnemyController>();
        _gateCollider?.Enabled = false;
        foreach (var enemy in _enemyControllers)
        {
            enemy.Health = _enemyHealth;
            enemy.SetHealthText();
            if (_movementType == MovementTypes.Horizontal) enemy.SideStep();
        }

        // The guarded object takes its colours at its own start.
        this.WaitAndAction(0, () => _cover.Cover(_gateMesh));
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Absorb();
        Move();
    }

    protected override void OnPlayerContact(Collider hitBox) => SinkAway();
}
