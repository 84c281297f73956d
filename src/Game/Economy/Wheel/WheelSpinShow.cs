/*
 * Plays a decided spin as timed steps. The manager's spin routine waits first for TurnTo, which
 * turns the wheel to its angle, and then for Celebrate, which shows the prize and sends it flying.
 * Initialize must run before either, as it stores the manager that passes on haptics and the place
 * to which the prize holder returns. Clear puts everything back to rest when the panel is hidden.
 */
using TrigLoom.Engine.UI;

namespace Halvora.WonderWheel;

/// <summary>All the motion, sound and vibration of a spin whose outcome is already decided.</summary>
public sealed class WheelSpinShow : Component
{
    /// <summary>
    /// Six whole turns, at an even 2700 degrees a second.
    /// </summary>
    private const float FirstRotateAngle = -2160;
    private const float FirstRotateSeconds = 0.8f;
    private const float LastRotateAngle = 1440;
    private const float FinalRotateDuration = 3;
    private const float BlurFadeSeconds = 0.1f;
    private const float WaitForBlur = 0.6f;
    private const float BlurLingerSeconds = 0.15f;
    /// <summary>
    /// The final turn starts 0.7 s after the first and lasts 3 s, so it ends at 3.7 s. The waits in
    /// TurnTo add up to 0.1 + 0.6 + 0.15 + 0.15 + 2.725 = 3.725 s, which lets it end just after the
    /// wheel stops. Change one of these times and the others must follow.
    /// </summary>
    private const float SlowDownSeconds = 2.725f;
    private const float PrizeShownSeconds = 0.75f;
    private const float PrizeFlightSeconds = 0.5f;
    private const float HapticBeatSeconds = 0.043f;

    /// <summary>The beats between one pulse and the next, which lengthen as the wheel slows.</summary>
    private static readonly int[] HapticGaps = [.. Enumerable.Repeat(1, 20), .. Enumerable.Repeat(2, 7), 3, 2, 3, 5, 22];

    internal Node[] _wheelSpinObjects = [];
    internal WheelArm _wheelArm = null!;
    internal Image _wheelSpiningImage = null!;
    internal Image _wheelPinImage = null!;
    internal Animator _wheelAnimator = null!;
    internal Animator _title = null!;
    internal CompoundText _claimedValueText = null!;
    internal Node _oldBarFlyParticleTarget = null!;
    internal Group _wheelSpinParticle = null!;
    internal Node _flyParticle = null!;
    internal Node _flyParticleDoneParticle = null!;
    internal Node _bigWinParticles = null!;
    internal SoundSource _audioSource = null!;
    internal SoundClip _spinSound = null!;
    internal SoundClip _spinStartSound = null!;
    internal SoundClip _jackpotSound = null!;
    internal SoundClip _pointEarnedSound = null!;
    internal SoundClip _pointFlyCompleteSound = null!;
    internal Curve _wheelLastAnimCurve = null!;

    private WonderWheelManager _manager = null!;
    private Run? _titleAnimRun;
    /// <summary>
    /// The holder's resting place, which has to be read before the first flight moves it.
    /// </summary>
    private Vector3 _claimedValueParentInitPos;

    private Node PrizeHolder => _claimedValueText.Node.Parent!;

    public void Initialize(WonderWheelManager manager)
    {
        _manager = manager;
        _claimedValueParentInitPos = PrizeHolder.LocalPosition;
        _title.Play("Idle");
    }

    public IEnumerator<Wait> TurnTo(float targetRotation)
    {
        _wheelArm.Rest();
        // The last win may still have a return to Idle pending, which would cut into the spin
        // animation.
        _titleAnimRun?.Abort();
        _title.Play("Spin3");
        _wheelSpinParticle.Node.Active = _bigWinParticles.Active = false;
        PlaySoundOneShot(_spinSound);
        PlaySoundOneShot(_spinStartSound);
        // Started as a routine of its own, so that the pulses run beside the steps below instead
        // of holding them up.
        if (WonderWheelManager.Config.HapticActive) StartRoutine(Rattle());
        yield return Wait.NextFrame;

        foreach (var part in _wheelSpinObjects) Revolve(part, FirstRotateAngle, FirstRotateSeconds).Eased(Ease.Linear);
        _wheelArm.Flutter();
        _wheelSpiningImage.TweenFade(1, BlurFadeSeconds).Eased(Ease.InSine);
        _wheelPinImage.TweenFade(0, BlurFadeSeconds).Eased(Ease.InSine);
        yield return Wait.Seconds(BlurFadeSeconds);

        (_wheelSpinParticle.Node.Active, _wheelSpinParticle.Alpha) = (true, 1);
        _wheelAnimator.Play("WheelAnim");
        yield return Wait.Seconds(WaitForBlur);

        // The 1440 degrees are four whole turns and do not alter where the wheel points. For a
        // targetRotation of 90 the tween gets -1530, the same direction as -90.
        foreach (var part in _wheelSpinObjects)
            Revolve(part, -(LastRotateAngle + targetRotation), FinalRotateDuration).Eased(_wheelLastAnimCurve);
        Run.After(FinalRotateDuration, _wheelArm.Wobble);
        yield return Wait.Seconds(BlurLingerSeconds);

        _wheelSpiningImage.TweenFade(0, BlurFadeSeconds).Eased(Ease.InSine);
        _wheelPinImage.TweenFade(1, BlurLingerSeconds).Eased(Ease.InSine).OnComplete(() => _wheelAnimator.Play("New State"));
        _wheelSpinParticle.TweenFade(0, 2 * BlurFadeSeconds).Eased(Ease.InSine);
        yield return Wait.Seconds(BlurLingerSeconds);

        // About 0.3 s into the final turn the arm is freed from its fixed rattle and reacts to the
        // pegs, until Wobble takes over at the stop.
        _wheelArm.LetSwing();
        yield return Wait.Seconds(SlowDownSeconds);
    }

    /// <summary>Shows the prize, and ends as it sets off for the money counter.</summary>
    public IEnumerator<Wait> Celebrate(string prize, bool isJackpot)
    {
        _title.Play("Win");
        // The timer runs on the core and can outlast this screen, hence the IfAlive check. It is
        // kept in a field so that the next TurnTo can abort it.
        _titleAnimRun = Run.After(_title.ClipLength, () => _title.IfAlive()?.Play("Idle"));

        var text = _claimedValueText.Node;
        (text.Active, text.LocalScale) = (true, new Vector3(0.8f));
        _claimedValueText.SetText(prize);
        text.TweenScale(1.3f, 0.2f).Eased(Ease.OutBounce);
        _manager.PlayHaptic(HapticPatterns.MediumImpact);
        PlaySoundOneShot(isJackpot ? _jackpotSound : _pointEarnedSound);
        if (isJackpot) Restart(_bigWinParticles);
        yield return Wait.Seconds(PrizeShownSeconds);

        text.TweenScale(0, 0.15f).Eased(Ease.InBack);
        _flyParticle.Active = true;
        // The routine does not wait for this flight, so its caller goes on while the prize is
        // still in the air. The holder is moved and the text inside it scaled, which keeps the two
        // tweens on separate nodes.
        PrizeHolder.TweenMove(_oldBarFlyParticleTarget.Position, PrizeFlightSeconds).Eased(Ease.InSine)
            .OnComplete(OnPrizeArrived);
    }

    /// <summary>Takes away whatever is left of the last spin.</summary>
    public void Clear()
    {
        _audioSource.Stop();
        _wheelSpinParticle.Node.Active = _bigWinParticles.Active = false;
        // The flight has to stop before the holder is put back, or it would go on pulling it
        // towards the counter.
        PrizeHolder.StopTweens();
        PutPrizeAway();
    }

    private static Tween Revolve(Node part, float degrees, float seconds) =>
        part.TweenLocalRotate(new Vector3(0, 0, degrees), seconds, Turn.Beyond360);

    private static void Restart(Node particles)
    {
        // A node that is already on would not notice being set on again, so it goes off first and
        // its effect starts afresh.
        particles.Active = false;
        particles.Active = true;
    }

    /// <summary>
    /// There are 32 gaps and a closing pulse, 33 pulses in all. The gaps add up to 20 + 14 + 35 =
    /// 69 beats, or about 2.97 s, so the rattle ends before the wheel stops.
    /// </summary>
    private IEnumerator<Wait> Rattle()
    {
        foreach (var gap in HapticGaps)
        {
            _manager.PlayHaptic(HapticPatterns.LightImpact);
            yield return Wait.Seconds(gap * HapticBeatSeconds);
        }

        _manager.PlayHaptic(HapticPatterns.LightImpact);
    }

    private void OnPrizeArrived()
    {
        Restart(_flyParticleDoneParticle);
        _manager.PlayHaptic(HapticPatterns.LightImpact);
        PlaySoundOneShot(_pointFlyCompleteSound);
        // The arrival effect gets 0.5 s before all is hidden. A spin started meanwhile needs over
        // 3.7 s to reach Celebrate, so this cannot hide the next prize.
        Run.After(PrizeFlightSeconds, PutPrizeAway);
    }

    private void PutPrizeAway()
    {
        _flyParticle.Active = _flyParticleDoneParticle.Active = _claimedValueText.Node.Active = false;
        PrizeHolder.LocalPosition = _claimedValueParentInitPos;
    }

    private void PlaySoundOneShot(SoundClip clip)
    {
        if (WonderWheelManager.Config.SoundActive) _audioSource.PlayOnce(clip);
    }
}
