/*
 * Checks what is seen and heard while the game loads: the background colour with the publisher's
 * logo, and the loader's sound. Settings, remote values and the sound switch are put in place
 * before Start, because the loading screen appears during it.
 */
namespace TrigLoom.Sdk.Tests;

public sealed class BrandingTests
{
    /// <summary>
    /// The white background is taken when the logo is switched off expressly. A missing flag counts
    /// as on, and unreadable settings give the same result as that default.
    /// </summary>
    [Theory]
    [InlineData("""{"isVannicLogoEnabled": false, "backgroundColor": {"r": 1, "g": 1, "b": 1, "a": 1}}""", "FFFFFF", false)]
    [InlineData("""{"backgroundColor": {"r": 1, "g": 1, "b": 1, "a": 1}}""", "281C60", true)]
    [InlineData("not JSON", "281C60", true)]
    public void The_studios_colour_counts_only_without_the_publishers_logo(string settings, string background, bool hasPublisher)
    {
        using var game = TestGame.Create();
        game.App.Resources.Add(OmbrixStudioLogoHelper.LogoEditorSettingsResourcePath, () => settings);

        game.Start();

        Assert.Equal((background, hasPublisher), (Camera.Main!.Background.ToHex(), game.Shows("VANNIC")));
        // The studio's logo makes room for the publisher's by moving to -60; alone it stays at 0.
        Assert.Equal(hasPublisher ? -60 : 0, game.Find<OmbrixStudioLogoHelper>().logoImage!.Rect.AnchoredPosition.Y);
    }

    /// <summary>
    /// The remote value and the game's own switch must both be on; either one silences the loader.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void The_loader_sounds_once_unless_it_is_silenced(bool isRemoteOn, bool isSoundOn, int sounds)
    {
        using var game = TestGame.Create().Requiring("tos").WithRemote("animation_sound_enabled", isRemoteOn);
        var heard = 0;
        Sound.Started += _ => heard++;
        Ombrix.SetInGameSoundEnabled(isSoundOn);

        game.Start().Run(4);

        Assert.Equal(sounds, heard);
    }
}
