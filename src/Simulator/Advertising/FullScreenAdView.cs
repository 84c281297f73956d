/*
 * Shows one AdPlayback on a canvas of its own. Open adds the component to the canvas, OnCreate
 * builds scene, offer and controls, and each late update then reads the playback again. The view
 * keeps no time itself: its buttons only ask the playback to close, and the canvas goes at the
 * next update that finds it closed.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Simulator;

/// <summary>
/// What the player sees of a simulated interstitial or rewarded ad. It takes every tap, and leaves when the ad is closed.
/// </summary>
internal sealed class FullScreenAdView(AdPlayback playback) : Component
{
    private const float HopSeconds = 0.42f;
    private const float Ground = -490;
    private const float ShadowWidth = 0.8f;
    private const float ShadowHeight = 0.16f;

    // Drawn back to front, the largest in the middle.
    private static readonly (float X, float Size, Color Color, float Delay)[] Jellies =
        [(-330, 300, AdArt.Sky, 0.15f), (330, 330, AdArt.Gold, 0.3f), (0, 500, AdArt.Pink, 0)];

    /// <summary>
    /// These four are set by AddControls, which therefore has to run before the first Refresh.
    /// </summary>
    private Image _progress = null!;
    private Label _status = null!;
    private Node _skip = null!;
    private Node _close = null!;
    /// <summary>
    /// Seconds left are never below 0, so -1 makes the first Refresh set the buttons and the text.
    /// </summary>
    private int _secondsShown = -1;

    public static void Open(AdPlayback playback) =>
        PhoneLook.Open("Simulated ad", PhoneLayer.FullScreenAd).Node.Add(new FullScreenAdView(playback));

    /// <summary>Has the window draw the ad's pictures ahead, so that its first frame costs no more than any other.</summary>
    public static void DrawAhead()
    {
        Ui.DrawAhead(AdArt.Backdrop, Screen.Size);
        foreach (var (_, size, _, _) in Jellies)
        {
            // Sizes have to match those AddJelly uses, which is why both take them from Jellies
            // and ShadowSize.
            Ui.DrawAhead(PlainSprites.Circle, ShadowSize(size));
            Ui.DrawAhead(AdArt.Jelly, new Vector2(size));
        }
    }

    protected override void OnCreate()
    {
        var canvas = Get<Canvas>();
        AddScene(canvas);
        AddOffer(canvas);
        AddControls(canvas);
        Refresh();
    }

    protected override void OnLateUpdate()
    {
        if (playback.IsClosed) Get<Canvas>().Close();
        else Refresh();
    }

    private static void AddScene(Canvas canvas)
    {
        canvas.AddImage("Backdrop", AdArt.Backdrop).Fill();
        canvas.AddLabel("Product", AdArt.Product, 128, AdArt.Gold).At(0, 540).Outlined(AdArt.Night, 12, shadowDrop: 12).Turned(3);
        canvas.AddLabel("Slogan", AdArt.Slogan, 54).At(0, 400);
        foreach (var (x, size, color, delay) in Jellies) AddJelly(canvas, x, size, color, delay);
    }

    private static Vector2 ShadowSize(float jelly) => new(jelly * ShadowWidth, jelly * ShadowHeight);

    private static void AddJelly(Canvas canvas, float x, float size, Color color, float delay)
    {
        var shadowSize = ShadowSize(size);
        // The circle is squashed into a flat shadow, 400 by 80 for the jelly of 500, so it must
        // not keep its aspect.
        canvas.AddImage("Shadow", PlainSprites.Circle, AdArt.Night.WithAlpha(0.25f))
            .With(shadow => shadow.KeepsAspect = false).Sized(shadowSize.X, shadowSize.Y).At(x, Ground + size * 0.04f);
        // The jelly of 500 goes from -490 + 250 = -240 up to -490 + 500 = 10, a hop of half its
        // size, and back. Unscaled time keeps it moving when the game's time stands still, as the
        // playback does on real time.
        canvas.AddImage("Jelly", AdArt.Jelly, color).Sized(size).At(x, Ground + size / 2)
            .Rect.TweenAnchoredY(Ground + size, HopSeconds).Delayed(delay).Loops(Tween.Forever, LoopKind.Yoyo).Unscaled();
    }

    private void AddOffer(Canvas canvas)
    {
        var note = canvas.AddLabel("Note", "A stand-in: there is no such game.", 36).At(Align.Bottom, 0, 90).InFont(Font.Regular);
        canvas.AddTapArea("Ad link").At(Align.Bottom, 0, 180).Sized(640, 170).AsCallToAction(textSize: 72, radius: 56).Bind(() =>
        {
            note.Text = "The tap was counted. There is nothing to install.";
            // Reports the tap only while the ad is running, and does not close it.
            playback.Click();
        });
    }

    private void AddControls(Canvas canvas)
    {
        // The field holds the inner bar, not the track around it.
        _progress = canvas.AddBox("Track", Color.Black.WithAlpha(0.35f)).Dock(Align.Top, 16)
            .AddBox("Progress", AdArt.Gold).Fill();
        canvas.AddSimulatedMark("SIMULATED AD").At(Align.TopLeft, 40, -52);
        _status = canvas.AddLabel("Status", "", 40).At(Align.TopLeft, 42, -112).InFont(Font.Regular);
        // Both exits sit in the same place and do the same; Refresh shows one at most, and neither
        // during an unfinished interstitial.
        _skip = AddExit(canvas, "Skip", isPrimary: false);
        _close = AddExit(canvas, "Close", isPrimary: true);
    }

    private Node AddExit(Canvas canvas, string text, bool isPrimary) =>
        canvas.AddPlainButton(text, playback.Close, isPrimary).Wide(240).At(Align.TopRight, -40, -52).Node;

    private void Refresh()
    {
        _progress.FillAmount = (float)(1 - playback.SecondsLeft / playback.Length);
        // Rounded up, so 2.6 seconds left reads as 3, and 0 appears only when the ad is finished.
        // The change to finished thus always changes the number and gets past the early return
        // below.
        var seconds = (int)Math.Ceiling(playback.SecondsLeft);
        if (seconds == _secondsShown) return;

        _secondsShown = seconds;
        _close.Active = playback.IsFinished;
        _skip.Active = playback is { IsRewarded: true, IsFinished: false };
        _status.Text = (playback.IsRewarded, playback.IsFinished) switch
        {
            (true, true) => "Reward earned!",
            (true, false) => $"Reward in {seconds} s",
            (false, true) => "",
            (false, false) => $"You can close this in {seconds} s",
        };
    }
}
