/*
 * Wears a wall's number down by bullet power until it breaks at 0 or below, or ends the run when
 * the character touches it first. EndGameController sets the number before OnStart shows it, and
 * _isHit shuts out contacts and shots after the character's touch.
 */
namespace TrigLoom.Game;

/// <summary>A numbered wall. Shot down to zero it breaks; standing, it ends the run.</summary>
public sealed class EndGameObstacle : TrackObject
{
    private const float Swell = 0.05f;
    private const float MoneyHeight = 0.68f;
    private const float BurstHeight = 1.5f;

    internal WorldText _numberText = null!;
    internal Node _moneyTransform = null!;
    internal Node _endGameObstacle = null!;

    private float _startScaleX;
    private bool _isHit;

    public float EndGameObstacleNumber { get; set; }

    protected override void OnStart()
    {
        _numberText.Text = NumberText.Fixed(EndGameObstacleNumber);
        _startScaleX = Node.LocalScale.X;
    }

    // The character can touch two walls of a row at once, and the run must end only once.
    protected override void OnPlayerContact(Collider hitBox)
    {
        if (_isHit || PlayerController.PlayerState == PlayerController.PlayerStates.Finish) return;

        _isHit = true;
        Player.Die(0);
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        if (_isHit) return;

        Haptics.Light();
        Node.StopTweens();
        // A pulse cut short must not set the size for the next one, so it returns to the scale
        // taken at the start.
        Node.Pulse(_startScaleX + Swell, 0.07f, rest: _startScaleX);
        EndGameObstacleNumber -= bullet.Power;
        Sounds.EndGameObstacleSoundEffect();
        if (EndGameObstacleNumber <= 0) Break();
        // Rounded up, so a wall that still stands with 0.3 left shows 1, not 0.
        _numberText.Text = NumberText.Fixed(MathF.Ceiling(EndGameObstacleNumber));
        bullet.Absorb();
    }

    private void Break()
    {
        Spend();
        _numberText.Hide();
        _moneyTransform.TweenLocalMoveY(Node.Position.Y + MoneyHeight, 0.25f).Eased(Ease.Linear);
        Particles.EndGameObstacleParticle(Node.Position + Vector3.UnitY * BurstHeight);
        _endGameObstacle.Destroy();
    }
}
