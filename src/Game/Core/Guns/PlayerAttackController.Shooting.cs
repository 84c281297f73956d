/*
 * Runs a hand's firing loop and the movement that goes with each shot. StartShooting begins the
 * KeepShooting routine, which calls Shoot once per FireRate seconds while the player is in a
 * shooting state. Shoot launches one copy of each loaded bullet in the present chamber, while
 * Recoil and CycleChamber only animate. Both scale their timing to FireRate, which is the pause
 * between shots, so a smaller value means faster fire.
 */
using static TrigLoom.Game.PlayerController.PlayerStates;

namespace TrigLoom.Game;

// A shot fires the present chamber of every loaded layer at once, then turns the cylinder to the next.
public sealed partial class PlayerAttackController
{
    internal static readonly Vector3 WristRest = new(-90, -35, 130);
    internal static readonly Vector3 HammerCocked = new(45, 0, 0);

    private const float AimSeconds = 0.2f;
    /// <summary>
    /// A share of FireRate by which this hand starts late, so that the hands fire in turn: at 0.4
    /// seconds, half is 0.2 and a quarter is 0.1.
    /// </summary>
    private const float SecondHandPhase = 0.5f;
    private const float ThirdHandPhase = 0.25f;
    private const float HammerSeconds = 0.1f;
    private const float KickSeconds = 0.1f;
    private const float SettleSeconds = 0.75f;
    private const float ChamberAngle = 360f / ChambersPerLayer;
    private const float ChamberKick = -0.12f;
    private const float CylinderTurnSeconds = 0.1f;
    private const float RefillSeconds = 0.15f;
    private const float ShotSpacing = 0.2f;
    private const float FlashDistance = 0.35f;

    private static readonly Color FiringColor = new(0.16f, 0.74f, 0.38f);

    // From the slowest fire rate to the fastest, the recoil gets quicker and smaller.
    private static readonly (float Slow, float Fast) RecoilPace = (1, 0.35f);
    private static readonly (float Slow, float Fast) ArmKick = (0.045f, 0.015f);
    /// <summary>
    /// Angles to turn to, not to add: from the rest at -35, the slow kick covers 23 degrees and the
    /// fast one 15.
    /// </summary>
    private static readonly (float Slow, float Fast) WristKick = (-58, -50);

    private Routine? _shooting;
    private bool _shouldShoot = true;
    private int _bulletIndex;
    /// <summary>
    /// The cylinder's target angle, 60 degrees more with each shot. As it is a running total, a
    /// turn that is cut off still ends on a chamber.
    /// </summary>
    private float _rotateAmount;

    private float FireRate => _playerController.FireRate;

    /// <summary>A hand has one shooting routine at most: this ends the one that runs.</summary>
    public void StartShooting()
    {
        StopShooting();
        _rightHand.TweenLocalMoveY(0, AimSeconds);
        _shooting = StartRoutine(KeepShooting());
    }

    public void StopShooting() => _shooting?.Stop();

    public void BounceBackGate(bool toggle)
    {
        // Set before the start because the loop tests it. While it is false, a StartShooting from
        // elsewhere fires nothing.
        _shouldShoot = toggle;
        if (toggle) StartShooting();
        else StopShooting();
    }

    private IEnumerator<Wait> KeepShooting()
    {
        // A hand with both flags waits a quarter while triple shooting is active, and otherwise
        // half like the second hand.
        if (_isThirdHand && _playerController.IsTripleHandShootActive) yield return Wait.Seconds(FireRate * ThirdHandPhase);
        else if (_isSecondHand) yield return Wait.Seconds(FireRate * SecondHandPhase);

        // Reads as (Run or OnFinishWall) and _shouldShoot. Once the test fails the routine is
        // over, and only StartShooting brings it back.
        while (PlayerController.PlayerState is Run or OnFinishWall && _shouldShoot)
        {
            Shoot();
            // Hands marked as second do not pass their shots on to the player controller.
            if (!_isSecondHand)
            {
                _playerController.TripleGunShoot();
                _playerController.SecondGunShoot();
            }

            yield return Wait.Seconds(FireRate);
        }
    }

    private void Shoot()
    {
        Recoil();
        _rotateAmount += ChamberAngle;

        var muzzle = _shootPosTransform.Position;
        // With 14 loaded, chamber 1 fires slots 1, 7 and 13, but chamber 2 only 2 and 8. Each
        // higher layer's shot starts 0.2 further up.
        for (var slot = _bulletIndex; slot < _magazineCount; slot += ChambersPerLayer)
        {
            CycleChamber(_magazines[slot], _revolverFakeBullets[slot].Node);
            Fire(_revolverFakeBullets[slot], muzzle);
            muzzle.Y += ShotSpacing;
        }

        ParticleManager.Instance.BulletParticle(muzzle + FlashDistance * Vector3.UnitZ);
        _bulletIndex = (_bulletIndex + 1) % ChambersPerLayer;
    }

    private void Fire(RevolverFakeBulletController loaded, Vector3 from)
    {
        var shot = _bullet.Instantiate(from, Quaternion.Identity).Get<BulletController>();
        shot.GetBulletSettings(loaded);
        // Scales the shot, not the loaded bullet, whose power would otherwise change with every
        // round.
        if (_isSecondHand && _isThirdHand) shot.Power *= RemoteController.Instance.SecondHandPowerMultiplier;
        shot.Shoot(_playerController.Range, Node);
    }

    private void Recoil()
    {
        _gunCock.StopTweens();
        _gunCock.TweenLocalRotate(Vector3.Zero, HammerSeconds)
            .OnComplete(() => _gunCock.TweenLocalRotate(HammerCocked, HammerSeconds));

        // 0 at the slowest rate and 1 at the fastest. Halfway, the pace is 0.675, the arm kick
        // 0.03 and the wrist angle -54.
        var haste = Maths.InverseLerp(PlayerController.SlowestFireRate, PlayerController.FastestFireRate, FireRate);
        var pace = AtFireRate(RecoilPace);
        _armature.StopTweens();
        _armature.TweenLocalMoveX(AtFireRate(ArmKick), pace * KickSeconds).Eased(Ease.OutSine)
            .OnComplete(() => _armature.TweenLocalMoveX(0, pace * KickSeconds).Eased(Ease.OutSine));

        var gunKick = GunSkins[Save.CurrentGunEvolveSkinIndex].GunRotationAmount;
        // At the slowest rate the wrist needs 0.85 seconds to kick and settle, so the next shot
        // may come first and must end the old movement.
        _rightHand.StopTweens();
        _rightHand.TweenLocalRotate(WristRest.WithY(gunKick == 0 ? AtFireRate(WristKick) : gunKick), pace * KickSeconds)
            .Eased(Ease.OutSine)
            .OnComplete(() => _rightHand.TweenLocalRotate(WristRest, pace * SettleSeconds).Eased(Ease.OutSine));

        float AtFireRate((float Slow, float Fast) range) => float.Lerp(range.Slow, range.Fast, haste);
    }

    /// <summary>The chamber flashes and kicks back empty; then the cylinder turns and the bullet grows back.</summary>
    private void CycleChamber(Node magazine, Node bullet)
    {
        // Kick and return take a beat each, as do the two halves of the flash, so they end after
        // two thirds of the pause between shots.
        var beat = FireRate / 3;
        var material = magazine.Get<MeshRenderer>().OwnMaterial;
        Tweens.Value(magazine, () => material.Color, color => material.Color = color, FiringColor, beat).Loops(2, LoopKind.Yoyo);

        // Only the model shrinks; the bullet keeps its power and can be fired from right away.
        bullet.LocalScale = Vector3.Zero;
        magazine.TweenLocalMoveZ(ChamberKick, beat).OnComplete(() =>
        {
            // Each layer that fired gets here and restarts the same turn towards the same angle.
            _barrelTransform.StopTweens();
            _barrelTransform.TweenLocalRotate(new Vector3(0, 0, _rotateAmount), CylinderTurnSeconds);
            bullet.TweenScale(LoadedBulletScale, RefillSeconds);
            magazine.TweenLocalMoveZ(0, beat);
        });
    }
}
