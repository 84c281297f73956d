namespace Halvora.WonderWheel;

/// <summary>The pointer above the wheel: a damped spring that each passing peg flicks. It has no say in the prize.</summary>
public sealed class WheelArm : Component
{
    private const float Stiffness = 420;
    private const float Damping = 16;
    private const float FlickDegrees = 32;
    private const float WobbleSeconds = 0.175f;

    internal Node _wheel = null!;
    internal int _pegCount;
    internal Curve _wheelArmRotatingAnimCurve = null!;

    private bool _isFree = true;
    private float _angle;
    private float _speed;
    private int _lastPeg;

    /// <summary>Hangs straight down, free to swing.</summary>
    public void Rest()
    {
        Node.LocalRotation = Quaternion.Identity;
        LetSwing();
    }

    /// <summary>The pegs come too fast to follow, so it just rattles.</summary>
    public void Flutter()
    {
        Hold();
        TurnTo(40, 0.1f).Eased(Ease.InOutSine)
            .OnComplete(() => TurnTo(50, 0.2f).Eased(_wheelArmRotatingAnimCurve).Loops(Tween.Forever));
    }

    public void LetSwing()
    {
        Node.StopTweens();
        (_isFree, _angle, _speed) = (true, Rotations.Delta(0, Node.LocalEuler.Z), 0);
    }

    /// <summary>A last nod as the wheel stops.</summary>
    public void Wobble()
    {
        Hold();
        Node.LocalRotation = Quaternion.Identity;
        TurnTo(10, WobbleSeconds).Eased(Ease.InOutSine).Loops(2, LoopKind.Yoyo).OnComplete(LetSwing);
    }

    protected override void OnUpdate()
    {
        var peg = (int)MathF.Round(_wheel.LocalEuler.Z * _pegCount / 360) % _pegCount;
        var isFlicked = peg != _lastPeg;
        _lastPeg = peg;
        if (!_isFree) return;

        if (isFlicked) (_angle, _speed) = (FlickDegrees, 0);
        _speed -= (Stiffness * _angle + Damping * _speed) * Time.Delta;
        _angle += _speed * Time.Delta;
        Node.LocalEuler = new Vector3(0, 0, _angle);
    }

    private void Hold()
    {
        Node.StopTweens();
        _isFree = false;
    }

    private Tween TurnTo(float degrees, float seconds) => Node.TweenLocalRotate(new Vector3(0, 0, degrees), seconds);
}
