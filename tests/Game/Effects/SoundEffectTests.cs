/*
 * Listens to Sound.Started and judges SoundEffectController by the voices it starts: their pitch,
 * whether they were stopped, and when they began. The constructor adds the effects and then
 * subscribes, so _voices lists voices in the order they started. The last test leaves the
 * controller aside and measures the samples of the clips themselves.
 */
using TrigLoom.Content;

namespace TrigLoom.Game.Tests;

public sealed class SoundEffectTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<Voice> _voices = [];

    public SoundEffectTests()
    {
        Node.Create("scene").AddEffects();
        Sound.Started += _voices.Add;
    }

    private static SoundEffectController Sounds => SoundEffectController.Instance;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Stamina of 1.7 and -0.2 lies outside 0 to 1 and is held to the ends of the range, while 0.5
    /// gives the middle.
    /// </summary>
    [Fact]
    public void Stamina_sets_the_pitch_within_the_sets_range()
    {
        var (low, high) = (Sounds._collectableSound.StartPitchValue, Sounds._collectableSound.EndPitchValue);
        foreach (var stamina in new[] { 1.7f, -0.2f, 0.5f }) Sounds.PlayCollectableSoundEffect(stamina);
        Assert.Equal([high, low, float.Lerp(low, high, 0.5f)], _voices.Select(voice => voice.Pitch));
    }

    /// <summary>
    /// Six calls make five voices, since switching the gears off stops their voice and starts none.
    /// The third voice is stopped because the second equip replaces it.
    /// </summary>
    [Fact]
    public void Hits_overlap_while_equips_restart_and_the_gears_stop()
    {
        Sounds.BulletGateSoundEffect(0);
        Sounds.BulletGateSoundEffect(0);
        Sounds.MagazineEquipSoundEffect();
        Sounds.MagazineEquipSoundEffect();
        Sounds.GearGateSound(true);
        Sounds.GearGateSound(false);
        Assert.Equal([false, false, true, false, true], _voices.Select(voice => voice.IsStopped));
    }

    /// <summary>
    /// One distinct pitch means the chain did not set its own; its not being 1 means the target
    /// really changed it.
    /// </summary>
    [Fact]
    public void The_chain_keeps_the_pitch_that_the_target_left_on_their_shared_source()
    {
        Sounds.TargetGateSound();
        Sounds.BulletGateChainSoundEffect();
        Assert.NotEqual(1, Assert.Single(_voices.Select(voice => voice.Pitch).Distinct()));
    }

    [Fact]
    public void The_bullet_equip_sound_waits_for_its_delay()
    {
        Sounds.PlayBulletGateEquipSoundEffect(0.5f);
        Assert.Equal(0.5, _app.RunUntil(() => _voices.Count == 1), 0.001);
    }

    [Fact]
    public void The_sound_switch_outlives_the_scene()
    {
        Sounds.ChangeSoundStatus(false);
        // The scene must be defined before it is loaded, and it adds the effects anew, so the mute
        // has to survive a new set of them.
        _app.App.Stage.Define(1, EffectSetup.AddEffects);
        Scenes.Load(1);
        _app.Step();
        Assert.Equal(0, Sound.Volume);
    }

    [Fact]
    public void Every_clip_is_short_has_headroom_and_begins_and_ends_in_silence()
    {
        // IronHits is a collection, which OfType drops from the fields, so it is appended by hand.
        // Another collection of clips would need the same.
        var clips =
            typeof(GameSounds).GetFields().Select(field => field.GetValue(null)).OfType<SoundClip>().Concat(GameSounds.IronHits);
        Assert.All(clips, clip =>
        {
            var levels = clip.Samples.ToArray().Select(Math.Abs).ToArray();
            Assert.InRange(clip.Seconds, 0.05f, 1);
            Assert.InRange(levels.Max(), 0.1f, 0.7f);
            // A jump in level at either end would be heard as a click, hence the near-zero limit
            // on the first 4 and last 20 samples.
            Assert.InRange(levels[..4].Concat(levels[^20..]).Max(), 0, 0.002f);
        });
    }
}
