/*
 * Builds the opening scene in code: two SDK nodes, a camera and sky, and a loader canvas with the
 * title card and credits. Install only registers loaders under the SDK helper's paths. Build
 * passes the card's Logo to AddIntro, which makes it pop in and plays the jingle on the way.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;
using static TrigLoom.Content.Strand;

namespace TrigLoom.Content;

/// <summary>Where every launch begins: the SDK's core, and the loader that waits for consent.</summary>
public static class FirstScene
{
    private const string IntroState = "Intro";
    private const float IntroSeconds = 0.45f;
    private const float SoundPoint = 0.2f;

    /// <summary>
    /// Four rising pitches in hertz, the last an octave above the first (1046.5 is twice 523.25).
    /// </summary>
    private static readonly SoundClip Jingle = Synth.Clip(
        "Title jingle", Run(0.09f, ((float[])[523.25f, 659.26f, 783.99f, 1046.5f]).Select(hz => Struck(hz, 0.6f, [2, 3]))));

    public static void Install(ResourceCatalog resources)
    {
        resources.Add(OmbrixStudioLogoHelper.StudioLogoResourcePath, () => Icons.Load("studio"));
        resources.Add(OmbrixStudioLogoHelper.LogoEditorSettingsResourcePath, () => """{"isVannicLogoEnabled": true}""");
    }

    public static void Build(Node scene)
    {
        scene.AddChild("Ombrix").Add<OmbrixCore>();
        scene.AddChild("OmbrixUI").Add<OmbrixUI>();
        TitleCard.AddBackdrop(scene);

        var loader = scene.AddCanvas(OmbrixUI.LoaderName);
        AddIntro(TitleCard.AddTo(loader).Logo);
        AddCredits(loader.AddRect("Credits").CenterAt(Align.Bottom, 0, 190));
    }

    private static void AddIntro(Widget logo)
    {
        var sound = logo.Node.Add(new VannicAnimationSound { _audioSource = logo.Node.Add(new SoundSource { Clip = Jingle }) });
        // The logo starts at 0.4 of its size and overshoots a little before it settles at 1.
        // Unscaled time keeps it moving even if the game's clock is slowed or stopped.
        logo.Scaled(0.4f).Node.Add(new Animator { DefaultState = IntroState, IsUnscaled = true }.Define(IntroState, clip => clip
            .Then(logo.Node.TweenScale(1, IntroSeconds).Eased(Ease.OutBack))
            .At(SoundPoint, sound.PlaySound)));
    }

    private static void AddCredits(Widget credits)
    {
        var publisher = credits.AddLabel("Publisher", "VANNIC", 56, Tone.Slate.Light).At(0, 30);
        var studio = credits.AddRect("Logo canvas").Node.AsCanvas(sortOrder: 1);
        // No picture is given here; the helper below gets the image. The studio's name is its
        // child, so it moves with it.
        var emblem = studio.AddIcon("Studio logo", null, 76).At(-104, 0);
        emblem.AddLabel("Studio", "DROVANE", 40, Tone.Slate.Light).At(Align.Left, 90);
        credits.Node.Add(new OmbrixStudioLogoHelper { canvas = studio, logoImage = emblem, vannicLogo = [publisher.Node] });
    }
}
