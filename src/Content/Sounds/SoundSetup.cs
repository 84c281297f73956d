/*
 * Fits out a node to play the game's sound effects: a source on the node itself, then a controller
 * with its sets and sources already in place. The sets come from the clips in GameSounds, some
 * with two further numbers, and the local function at the end makes the sources.
 */
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>Gives the sound controller its sets and sources.</summary>
internal static class SoundSetup
{
    public static void AddSoundEffects(this Node node)
    {
        node.Add<SoundSource>();
        // The initializer runs before Add is called, so the fields set here are filled, and the
        // child nodes made, by the time the controller joins the node.
        node.Add(new SoundEffectController
        {
            _collectableSound = new([GameSounds.BlockHit], 0.9f, 1.8f),
            _gateHitSound = new([GameSounds.GateHit]),
            _bulletGateEquipSound = new([GameSounds.BulletEquip]),
            _bulletGateHitSound = new([GameSounds.BulletGateHit], 0.8f, 1.6f),
            _ironWallGateSound = new(GameSounds.IronHits),
            _chainGateSound = new([GameSounds.ChainHit]),
            _woodenGateSound = new([GameSounds.WoodHit], 0.88f, 1.15f),
            _gateCollectSound = new([GameSounds.GateCollect]),
            _magazineCollectSound = new([GameSounds.MagazineEquip]),
            _endGameObstacleSound = new([GameSounds.WallHit]),
            _glassCollectableSound = new([GameSounds.GlassHit], 0.9f, 1.15f),
            _glassCollectableExplodeSound = new([GameSounds.GlassBurst]),
            _targetGateSound = new([GameSounds.TargetHit], 0.94f, 1.12f),
            _brickGateSound = new([GameSounds.BrickHit]),
            _collectableAudioSource = Source(),
            _gateHitAudioSource = Source(),
            _bulletGateEquipAudioSource = Source(),
            _bulletGateAudioSource = Source(),
            _ironWallGateAudioSource = Source(),
            _woodenGateAudioSource = Source(),
            _gateCollectAudioSource = Source(),
            _magazineCollectAudioSource = Source(),
            _endGameObstacleAudioSource = Source(),
            _glassCollectableAudioSource = Source(),
            _brickGateAudioSource = Source(),
            _gearGateAudioSource = Source(GameSounds.Gears),
        });

        // Each call makes a new child, and they share one name, so a source is told apart only by
        // the controller field that holds it. Clip stays null unless one is passed, as for the
        // gears.
        SoundSource Source(SoundClip? clip = null) => node.AddChild("Source").Add(new SoundSource { Clip = clip });
    }
}
