/*
 * Drives objects that move along, across or up onto the track, and hands the motion itself to
 * MovementHelper as tweens. Once the settings are in, TakePlace starts horizontal and ping-pong
 * objects and lowers hidden ones. OnUpdate then raises or starts an object as the character comes
 * near, while a subclass calls MoveOnBulletHit for a start by shot.
 */
using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Game;

/// <summary>An object that starts to move by itself, when the character comes near, or when it is first shot.</summary>
public abstract class Movementable : TrackObject
{
    private const float Under_YOffset = 5;
    private const float RiseSeconds = 0.45f;

    internal MovementTypes _movementType;
    internal float _movementSpeed = 2.5f;
    internal float _horizontalMoveOffset;
    internal float _verticalMoveOffset;
    internal float _pingPongOffset = 3;

    private float _targetZPos;

    public bool IsMoving { get; set; }

    public bool IsAutoMove { get; set; }

    public bool IsObjectUnderPlatform { get; set; }

    public float PlayerDistanceActiveObject { get; set; } = 12;

    private bool MovesUnprompted => _movementType is MovementTypes.Horizontal or MovementTypes.PingPong;

    /// <summary>
    /// Counts both ways, so an object just behind the character is near too.
    /// </summary>
    private bool IsPlayerNear => Math.Abs(DistanceAhead) < PlayerDistanceActiveObject;

    public void MoveOnBulletHit()
    {
        if (IsMoving) return;

        StartMoving();
        _targetZPos = Node.Position.Z + _verticalMoveOffset;
    }

    public (float Distance, float Speed) CalculateRemainingDistance() =>
        (Math.Abs(_targetZPos - Node.Position.Z), _movementSpeed);

    /// <summary>Called when a forward or backward move is over.</summary>
    public virtual void StopGateMovement()
    {
    }

    // The level's settings arrive only after creation.
    protected override void OnCreate() => this.WaitAndAction(0, TakePlace);

    protected override void OnUpdate()
    {
        if (IsObjectUnderPlatform && IsPlayerNear) Rise();
        if (IsAutoMove && !IsMoving && IsPlayerNear) StartMoving();
    }

    private void TakePlace()
    {
        if (MovesUnprompted) StartMoving();
        if (!IsObjectUnderPlatform) return;

        // Drops the motion begun just above, which Rise starts again; IsMoving stays true
        // meanwhile, so Rise does not look at it.
        Node.StopTweens();
        SetLevelVisibility(Node, Under_YOffset);
    }

    private void Rise()
    {
        Node.TweenMoveY(Node.Position.Y + Under_YOffset, RiseSeconds).Eased(Ease.Linear);
        // Cleared at once, or each further frame would aim another 5 above the height reached by
        // then.
        IsObjectUnderPlatform = false;
        if (MovesUnprompted) StartMoving();
    }

    private void StartMoving()
    {
        SetMovement(
            Node, _movementType, _movementSpeed, _horizontalMoveOffset, _verticalMoveOffset, _pingPongOffset, StopGateMovement);
        IsMoving = true;
    }
}
