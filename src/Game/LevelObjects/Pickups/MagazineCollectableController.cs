/*
 * Carries BulletCount bullets of one level. Each shot fills the stamina bar, each full bar raises
 * the level by one, and the bar gets harder to fill as that goes on. OnUpdate drains the bar and
 * turns the drum after it, and OnLateUpdate then sets the numbers upright. On contact each gun
 * gets its own node for every bullet.
 */
namespace TrigLoom.Game;

/// <summary>A drum of bullets, which level up as shots fill its bar.</summary>
public sealed class MagazineCollectableController : BulletPickup
{
    private const int LowestOffset = -5;
    private const int HighestOffset = 9;
    private const float BarFollowRate = 8;
    private const float FirstFillPerPower = 0.002f;
    private const float LastFillPerPower = 0.0002f;
    private const int LevelUpsToHardest = 20;
    private const float LevelUpSeconds = 0.25f;
    private const float PoppedZ = 0.22f;
    private const int ThirdGun = 2;

    internal const float RestingZ = 0.054f;

    internal StaminaBar _staminaBar = null!;

    /// <summary>The places in the drum. The first child of each is its bullet.</summary>
    internal Node[] _bulletArray = [];

    internal Node _magazineHolder = null!;
    internal WorldText[] _bulletAmountText = [];

    /// <summary>The seconds in which the drum catches up with the bar.</summary>
    internal float _rotateSpeed;

    private Node[] _bullets = [];
    /// <summary>
    /// Counts level-ups only to set the hardness. The level itself is BulletLevel.
    /// </summary>
    private int _expolodedCollectableCounter;
    private float _drumAngle;

    public int BulletCount { get; set; }

    public override void TakeHit(BulletController other)
    {
        Particles.ChainHitParticle(other.Position);
        Haptics.Medium();
        var hardness = (float)_expolodedCollectableCounter / LevelUpsToHardest;
        // Power 10 fills 0.02 of the bar at first. After 10 level-ups the hardness is 0.5 and it
        // fills 0.011, and from 20 on it stays at 0.002. One strong shot can fill the bar more
        // than once, hence the loop.
        _staminaBar.Level += other.Power * Maths.LerpClamped(FirstFillPerPower, LastFillPerPower, hardness);
        while (_staminaBar.TryTakeFull()) LevelUp();
    }

    protected override void OnStart()
    {
        // BulletCount must be set by now, as it decides which places are shown and which bullets
        // are painted and handed over.
        foreach (var place in _bulletArray.Skip(BulletCount)) place.Active = false;
        _bullets = [.. _bulletArray.Take(BulletCount).Select(place => place.Children[0])];
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _staminaBar.Drain(Tuning.CollectableStaminaForceSpeed, BarFollowRate);
        // A scale of zero would divide by zero, so the drum rests. At scale 1, a delta of 0.02
        // with a _rotateSpeed of 0.5 gives 0.04, which OutQuad raises to about 0.078 of the way.
        var catchUp = Time.Scale == 0 ? 0 : Ease.OutQuad.At(Time.Delta / (_rotateSpeed * Time.Scale));
        // A full bar is one whole turn, so a quarter of it aims at 90 degrees.
        _drumAngle = float.Lerp(_drumAngle, Maths.Clamp01(_staminaBar.Level) * 360, catchUp);
        _magazineHolder.LocalEuler = new Vector3(0, 0, _drumAngle);
    }

    protected override void OnLateUpdate()
    {
        // Done after OnUpdate has turned the drum, or the numbers would tilt with it for a frame.
        foreach (var text in _bulletAmountText) text.KeepUpright();
    }

    /// <summary>
    /// Drawn anew at each calculation, so the drum may be weaker or stronger than the guns.
    /// </summary>
    private protected override int LevelOffset() => Rng.Range(LowestOffset, HighestOffset + 1);

    private protected override void ShowLevel()
    {
        foreach (var text in _bulletAmountText) text.Text = NumberText.Fixed(BulletLevel);
        CurrentBulletMats = BulletLevels.Paint(_bullets, BulletLevel);
    }

    private protected override void HandOver()
    {
        ShowLevel();
        foreach (var (ordinal, bullet) in _bullets.Index())
        {
            BulletLevels.LabelOf(bullet).Hide();
            // The delay grows with the ordinal, so the sounds follow one another, the first
            // without a wait.
            Sounds.PlayBulletGateEquipSoundEffect(BulletLevels.EquipInterval * ordinal);
            // A level-up may still be moving the bullet in the drum, which would pull against the
            // gun that takes it.
            bullet.StopTweens();
            // A node can be in one gun only, so the third gun gets the bullet itself and the
            // others get copies.
            foreach (var (index, gun) in BulletLevels.Guns(Player))
                gun.GetBullet(index == ThirdGun ? bullet : CopyOf(bullet), BulletLevel, CurrentBulletMats);
        }
    }

    private Node CopyOf(Node bullet)
    {
        // Made outside the drum, so it takes the bullet's world scale as its own to look the same
        // size.
        var copy = Node.Create(bullet.Name);
        (copy.Position, copy.Rotation, copy.LocalScale) = (bullet.Position, bullet.Rotation, bullet.WorldScale);
        copy.Add(new MeshRenderer { Mesh = bullet.Get<MeshRenderer>().Mesh, SharedMaterials = CurrentBulletMats });
        return copy;
    }

    private void LevelUp()
    {
        _expolodedCollectableCounter++;
        // Both moves go to fixed depths and not by a distance, so level-ups in quick succession
        // cannot push a bullet further and further out.
        foreach (var bullet in _bullets)
            bullet.TweenLocalMoveZ(PoppedZ, LevelUpSeconds).OnComplete(() => bullet.TweenLocalMoveZ(RestingZ, LevelUpSeconds));
        _magazineHolder.Pulse(1.2f, LevelUpSeconds);
        BulletLevel++;
        ShowLevel();
    }
}
