using static TrigLoom.Game.PlayerController.PlayerStates;

namespace TrigLoom.Game;

/// <summary>Runs the character forward, steers it, keeps it on the ground, and plays its knock-back, climb and jump.</summary>
public sealed class PlayerMovementController : Component
{
    /// <summary>How far the character stands above the origin of the ground under it.</summary>
    public const float StandingHeight = 1.16f;

    private const float ParavaneClearance = 0.7f;
    private const float GroundReach = 100;
    private const float GroundFollowSpeed = 10;
    private const float KnockBackFactor = 2;
    private const float KnockBackTurningSpeed = 1;
    private const float KnockBackPhaseSeconds = 1;
    private const float ClimbPitch = -25;
    private const float LeanSeconds = 0.5f;
    private const float HopHeight = 0.05f;
    private const float HopSeconds = 0.1f;
    private const float StepDownLength = 1;
    private const float StepDownSeconds = 0.5f;
    private const float JumpHeight = 3;
    private const float JumpSeconds = 1;

    private static readonly AppLocal<ParavaneSides> Side = new();

    internal PlayerSetting _playerSettings = null!;

    private SwerveInputSystem _swerveInputSystem = null!;
    private PlayerController _playerController = null!;
    private Tween? _speedTween;
    private float _defaultPlatformPosY;
    private bool _isBouncingBack;
    private bool _isSwerve = true;
    private bool _isJumping;

    public enum ParavaneSides
    {
        None,
        Left,
        Right,
    }

    /// <summary>The side of a divider to which the character is confined.</summary>
    public static ref ParavaneSides ParavaneSide => ref Side.Value;

    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>The forward speed before <see cref="SpeedMultiplier"/>; negative in a knock-back.</summary>
    public float Speed { get; internal set; }

    public void SetSpeedBoost(float multiplier) => SpeedMultiplier = multiplier;

    /// <summary>Throws the character back. The guns rest until it moves forward again.</summary>
    public void BounceBackGate()
    {
        if (_isBouncingBack) return;

        Speed = -Math.Abs(KnockBackFactor * Speed);
        _speedTween?.Stop();
        SetBouncingBack(true);
        TweenSpeed(KnockBackTurningSpeed).OnComplete(() =>
        {
            _speedTween = TweenSpeed(_playerSettings.MovementSpeed);
            SetBouncingBack(false);
        });
    }

    /// <summary>The steps of a climb, for the stair to run. The character is at the first piece already.</summary>
    public IEnumerator<Wait> StairUp(IReadOnlyList<Node> pieces)
    {
        SetClimbing(true);
        for (var i = 1; i < pieces.Count; i++)
        {
            Node.TweenJump(pieces[i].Position, HopHeight, 1, HopSeconds).Eased(Ease.Linear);
            Haptics.Light();
            yield return Wait.Seconds(HopSeconds);
        }

        SetClimbing(false);
    }

    public void StairDown() =>
        Node.TweenMove(Node.Position.WithY(_defaultPlatformPosY) + StepDownLength * Vector3.UnitZ, StepDownSeconds)
            .Eased(Ease.Linear);

    /// <summary>The offset's y is the height at which the jump lands.</summary>
    public void Jump(Vector3 offset)
    {
        // The character follows a guide through the air, so that it can still be steered.
        var guide = Node.Create("Jump guide");
        guide.Position = Node.Position;
        _isJumping = true;
        guide.TweenJump((Node.Position + offset).WithY(offset.Y), JumpHeight, 1, JumpSeconds).Eased(Ease.Linear)
            .OnUpdate(() => Node.Position = guide.Position.WithX(Node.Position.X))
            .OnComplete(() =>
            {
                StopJump();
                guide.Destroy();
            });
    }

    public void StopJump() => _isJumping = false;

    protected override void OnCreate()
    {
        _playerController = Get<PlayerController>();
        _swerveInputSystem = Scenes.Find<SwerveInputSystem>()!;
        _defaultPlatformPosY = Node.Position.Y;
        Speed = _playerSettings.MovementSpeed;
        ParavaneSide = ParavaneSides.None;
    }

    protected override void OnUpdate()
    {
        var state = PlayerController.PlayerState;
        if (state is Run or MiniGamePrepare or OnFinishWall) Move();
        if (state is Run or MiniGamePrepare && !_isJumping) FollowGround();
    }

    private void Move()
    {
        var velocity = new Vector3(_playerSettings.SwerveSpeed * _swerveInputSystem.MoveFactorX, 0, Speed * SpeedMultiplier);
        var position = _isSwerve ? Node.Position + Time.Delta * velocity : Node.Position;

        var left = ParavaneSide == ParavaneSides.Right ? ParavaneClearance : -_playerSettings.MaxSwerveAmount;
        var right = ParavaneSide == ParavaneSides.Left ? -ParavaneClearance : _playerSettings.MaxSwerveAmount;
        Node.Position = position.WithX(Math.Clamp(position.X, left, right));
    }

    private void FollowGround()
    {
        var position = Node.Position;
        if (Physics.Raycast(position + Vector3.UnitY, -Vector3.UnitY, GroundReach, LayerMask.Of(Layers.Ground), out var hit))
            Node.SetY_Pos(Maths.MoveTowards(position.Y, hit.Node.Position.Y + StandingHeight, GroundFollowSpeed * Time.Delta));
    }

    private Tween TweenSpeed(float to) =>
        Tweens.Value(this, Speed, to, KnockBackPhaseSeconds, speed => Speed = speed).Eased(Ease.Linear);

    private void SetBouncingBack(bool isBouncingBack)
    {
        _isBouncingBack = isBouncingBack;
        _playerController.BounceBackObstacle(!isBouncingBack);
    }

    private void SetClimbing(bool isClimbing)
    {
        SpeedMultiplier = isClimbing ? 0 : 1;
        _isSwerve = !isClimbing;
        _isJumping = isClimbing;
        Node.TweenRotate(new Vector3(isClimbing ? ClimbPitch : 0, 0, 0), LeanSeconds);
        PlayerController.PlayerState = isClimbing ? MiniGamePrepare : Run;
        EventManager.OnShouldShoot?.Invoke(!isClimbing);
    }
}
