/*
 * Maps gameplay sounds to clips and sources. A public method takes a clip from a SoundEffectInfos,
 * sets the pitch where the sound varies, and then either makes the clip the source's own and plays
 * it, through Restart, or hands it to PlayOnce. The clips and nearly all the sources are put into
 * the internal fields from outside, which has to happen before the first sound; OnCreate finds
 * only the main source. Pitch belongs to the source, so effects that share a source share it too.
 */
namespace TrigLoom.Game;

/// <summary>Plays the game's sound effects. A pitch given to a source stays for its later sounds.</summary>
public sealed class SoundEffectController : MonoSingleton<SoundEffectController>
{
    /// <summary>
    /// An effect played through First needs at least one clip, since First reads Audios[0] and
    /// fails on an empty list.
    /// </summary>
    internal SoundEffectInfos _collectableSound = null!;
    internal SoundEffectInfos _gateHitSound = null!;
    internal SoundEffectInfos _bulletGateEquipSound = null!;
    internal SoundEffectInfos _bulletGateHitSound = null!;
    internal SoundEffectInfos _ironWallGateSound = null!;
    internal SoundEffectInfos _chainGateSound = null!;
    internal SoundEffectInfos _woodenGateSound = null!;
    internal SoundEffectInfos _gateCollectSound = null!;
    internal SoundEffectInfos _magazineCollectSound = null!;
    internal SoundEffectInfos _endGameObstacleSound = null!;
    internal SoundEffectInfos _glassCollectableSound = null!;
    internal SoundEffectInfos _glassCollectableExplodeSound = null!;
    internal SoundEffectInfos _targetGateSound = null!;
    internal SoundEffectInfos _brickGateSound = null!;

    internal SoundSource _collectableAudioSource = null!;
    internal SoundSource _gateHitAudioSource = null!;
    internal SoundSource _bulletGateEquipAudioSource = null!;
    internal SoundSource _bulletGateAudioSource = null!;
    internal SoundSource _ironWallGateAudioSource = null!;
    internal SoundSource _woodenGateAudioSource = null!;
    internal SoundSource _gateCollectAudioSource = null!;
    internal SoundSource _magazineCollectAudioSource = null!;
    internal SoundSource _endGameObstacleAudioSource = null!;
    internal SoundSource _glassCollectableAudioSource = null!;
    internal SoundSource _brickGateAudioSource = null!;
    internal SoundSource _gearGateAudioSource = null!;

    /// <summary>
    /// Shared by the chain and target gates: a chain sound is heard at the pitch that the last
    /// target sound drew.
    /// </summary>
    private SoundSource _mainAudioSource = null!;

    public void ChangeSoundStatus(bool isActive) => Sound.Volume = isActive ? 1 : 0;

    public void PlayCollectableSoundEffect(float staminaAmount)
    {
        // The amount is clamped to the range from 0 to 1: with pitches 1 and 1.5, an amount of 0.5
        // gives 1.25, and 2 still gives 1.5.
        _collectableAudioSource.Pitch = _collectableSound.PitchAt(staminaAmount);
        Restart(_collectableAudioSource, _collectableSound);
    }

    public void BulletGateSoundEffect(float staminaAmount)
    {
        _bulletGateAudioSource.Pitch = _bulletGateHitSound.PitchAt(staminaAmount);
        _bulletGateAudioSource.PlayOnce(_bulletGateHitSound.First);
    }

    public void BulletGateChainSoundEffect() => _mainAudioSource.PlayOnce(_chainGateSound.First);

    public void GateBrickSoundEffect() => _brickGateAudioSource.PlayOnce(_brickGateSound.First);

    public void TargetGateSound() => PlayAtRandomPitch(_mainAudioSource, _targetGateSound);

    /// <summary>
    /// Plays whatever clip the source already holds, as nothing here assigns one.
    /// </summary>
    public void GearGateSound(bool isPlaying)
    {
        if (isPlaying) _gearGateAudioSource.Play();
        else _gearGateAudioSource.Stop();
    }

    public void GlassCollectableSoundEffect() => PlayAtRandomPitch(_glassCollectableAudioSource, _glassCollectableSound);

    /// <summary>
    /// Sets no pitch, so it is heard at the one that GlassCollectableSoundEffect last drew for this
    /// source.
    /// </summary>
    public void GlassCollectableExplodeSoundEffect() =>
        _glassCollectableAudioSource.PlayOnce(_glassCollectableExplodeSound.First);

    public void PlayGateSoundEffect() => _gateHitAudioSource.PlayOnce(_gateHitSound.First);

    /// <summary>
    /// The clip is looked up when the delay is over, not at the call.
    /// </summary>
    public void PlayBulletGateEquipSoundEffect(float delay) =>
        this.WaitAndAction(delay, () => Restart(_bulletGateEquipAudioSource, _bulletGateEquipSound));

    public void MagazineEquipSoundEffect() => Restart(_magazineCollectAudioSource, _magazineCollectSound);

    public void WoodenGateSoundEffect()
    {
        _woodenGateAudioSource.Pitch = _woodenGateSound.RandomPitch();
        Restart(_woodenGateAudioSource, _woodenGateSound);
    }

    public void IronWallGateSoundEffect()
    {
        // Any clip of the list may come up here, where the other effects take the first.
        _ironWallGateAudioSource.Clip = Rng.Pick(_ironWallGateSound.Audios);
        _ironWallGateAudioSource.PlayOnce(_ironWallGateAudioSource.Clip);
    }

    public void EndGameObstacleSoundEffect() => _endGameObstacleAudioSource.PlayOnce(_endGameObstacleSound.First);

    public void GateCollectSoundEffect() => Restart(_gateCollectAudioSource, _gateCollectSound);

    protected override void OnCreate() => _mainAudioSource = Get<SoundSource>();

    private static void Restart(SoundSource source, SoundEffectInfos sound)
    {
        source.Clip = sound.First;
        source.Play();
    }

    private static void PlayAtRandomPitch(SoundSource source, SoundEffectInfos sound)
    {
        source.Pitch = sound.RandomPitch();
        source.PlayOnce(sound.First);
    }
}
