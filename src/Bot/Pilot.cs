/*
 * Picks a sideways goal every few frames by scoring evenly spaced lanes against what the lookout
 * sees, then drags the finger so that the character closes on it at a capped speed. Whether the
 * finger is down is remembered between calls. Flying ends with it possibly still held, so the
 * caller has to let go.
 */
using TrigLoom.Content;

namespace TrigLoom.Bot;

/// <summary>Steers one run with a finger that is no quicker than a person's.</summary>
internal sealed class Pilot(AppDriver driver, PlayerController player)
{
    private const int FramesPerThought = 5;
    private const float UnitsPerFrame = 9f / Clock.StepsPerSecond;
    private const int LaneCount = 21;
    private const float ScreenMargin = 60;

    /// <summary>Keeps the finger from dithering between two equal prizes.</summary>
    private const float CostOfMoving = 0.03f;

    private readonly Lookout _lookout = new(player);
    private bool _isHolding;

    private static PlayerSetting Setting => CharacterRig.Setting;

    private float X => player.Node.Position.X;

    public void Fly(double seconds)
    {
        var goal = X;
        for (var frame = 0; frame < seconds * Clock.StepsPerSecond && player.IsAlive; frame++)
        {
            if (frame % FramesPerThought == 0) goal = BestX();
            // The step rate cancels out at the cap, so one frame's drag is at most 9 / SwerveSpeed
            // pixels; nearer the goal it shrinks with the gap.
            Drag(Math.Clamp(goal - X, -UnitsPerFrame, UnitsPerFrame) * Clock.StepsPerSecond / Setting.SwerveSpeed);
        }
    }

    public void LetGo()
    {
        if (_isHolding) driver.Release();
        _isHolding = false;
    }

    private void Drag(float pixels)
    {
        var to = driver.Pointer + pixels * Vector2.UnitX;
        // The first call only presses, and its movement is dropped. Near a screen edge the finger
        // lifts instead, so the next call presses afresh at the open track and has room to drag
        // again.
        if (!_isHolding) TakeHold();
        else if (to.X is < ScreenMargin or > Screen.Width - ScreenMargin) LetGo();
        else driver.MoveTo(to);
    }

    private void TakeHold()
    {
        driver.Press(Autoplayer.OpenTrack);
        _isHolding = true;
    }

    /// <summary>At the finish that is the middle of a wall, since between two both would have to be broken.</summary>
    private float BestX()
    {
        if (PlayerController.PlayerState == PlayerController.PlayerStates.OnFinishWall) return 0;

        var sights = _lookout.Look();
        var (best, bestScore) = (X, float.MinValue);
        for (var lane = 0; lane < LaneCount; lane++)
        {
            // Lane 0 is the left limit, lane 10 the middle and lane 20 the right limit.
            var x = float.Lerp(-Setting.MaxSwerveAmount, Setting.MaxSwerveAmount, lane / (LaneCount - 1f));
            var score = -CostOfMoving * Math.Abs(x - X);
            foreach (var sight in sights) score += sight.WorthOfGoing(X, x);
            // A tie keeps the earlier lane, the one with the lower X.
            if (score > bestScore) (best, bestScore) = (x, score);
        }

        return best;
    }
}
