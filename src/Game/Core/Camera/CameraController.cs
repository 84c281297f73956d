/*
 * Reacts to game events by switching camera nodes on or off, shifting follow offsets and pulsing
 * the noise gain. The handlers are attached while the component is enabled, and the public setters
 * adjust the runner camera directly. The camera fields start as null and must be filled before an
 * event or setter reaches them.
 */
namespace TrigLoom.Game;

/// <summary>Switches between the start, running and finish cameras, makes room for more hands, and shakes the view.</summary>
public sealed class CameraController : Component
{
    private const float ShakeSwellSeconds = 0.15f;
    private const float DoubleHandX = 0.25f;
    private const float TripleHandRunnerZ = -3.67f;
    private const float TripleHandIdleZ = -2.95f;
    private const float TripleHandEndGameZ = -3.07f;

    internal VirtualCamera _idleCam = null!;
    internal Node _endGameCam = null!;
    internal VirtualCamera _runnerCam = null!;

    private VirtualCamera EndGameCamera => _endGameCam.Get<VirtualCamera>();

    public void CameraXPos(float amount) => _runnerCam.FollowOffset = _runnerCam.FollowOffset.WithX(amount);

    /// <summary>
    /// The amount is a distance below the target: 3 sets the offset's y to -3. CameraZPos flips its
    /// sign the same way, but CameraXPos does not.
    /// </summary>
    public void CameraYPos(float amount) => _runnerCam.FollowOffset = _runnerCam.FollowOffset.WithY(-amount);

    public void CameraZPos(float amount) => _runnerCam.FollowOffset = _runnerCam.FollowOffset.WithZ(-amount);

    public void CameraRotateX(float amount) => _runnerCam.Node.Euler = _runnerCam.Node.LocalEuler.WithX(amount);

    public void CameraRotateY(float amount) => _runnerCam.Node.Euler = _runnerCam.Node.LocalEuler.WithY(amount);

    public void Fov(float amount) => _runnerCam.FieldOfView = amount;

    protected override void OnEnable()
    {
        EventManager.OnGameStart += LeaveStartScreen;
        EventManager.OnFinishWall += EnterFinish;
        EventManager.CameraShake += Shake;
        EventManager.OnGetDoubleHand += CenterOnTwoHands;
        EventManager.OnGetTripleHand += PullBackForThreeHands;
    }

    /// <summary>
    /// Mirrors OnEnable line for line; a handler left attached would still run while disabled, and
    /// would run twice per event after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        EventManager.OnGameStart -= LeaveStartScreen;
        EventManager.OnFinishWall -= EnterFinish;
        EventManager.CameraShake -= Shake;
        EventManager.OnGetDoubleHand -= CenterOnTwoHands;
        EventManager.OnGetTripleHand -= PullBackForThreeHands;
    }

    private void LeaveStartScreen() => _idleCam.Node.Active = false;

    private void EnterFinish() => _endGameCam.Active = true;

    private void CenterOnTwoHands()
    {
        CameraXPos(DoubleHandX);
        EndGameCamera.FollowOffset = EndGameCamera.FollowOffset.WithX(DoubleHandX);
    }

    private void PullBackForThreeHands()
    {
        // Writes z directly because the constants are already negative; CameraZPos would flip
        // them.
        _runnerCam.FollowOffset = _runnerCam.FollowOffset.WithZ(TripleHandRunnerZ);
        _idleCam.FollowOffset = _idleCam.FollowOffset.WithZ(TripleHandIdleZ);
        EndGameCamera.FollowOffset = EndGameCamera.FollowOffset.WithZ(TripleHandEndGameZ);
    }

    /// <summary>
    /// Swells the noise from 0 to 1 and, only once that completes, back to 0, so one shake lasts
    /// 0.3 seconds. The finish camera's noise is not touched.
    /// </summary>
    private void Shake() => TweenNoise(0, 1).OnComplete(() => TweenNoise(1, 0));

    private Tween TweenNoise(float from, float to) =>
        Tweens.Value(this, from, to, ShakeSwellSeconds, gain => _runnerCam.NoiseGain = _idleCam.NoiseGain = gain);
}
