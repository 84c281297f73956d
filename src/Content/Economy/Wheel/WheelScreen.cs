/*
 * Builds the prize wheel and wires it to its manager, its spin show and its helper. AddPrizeWheel
 * creates the manager and the show on one canvas, and the other methods then fill in their fields
 * while they build the widgets. Some steps feed later ones: the header returns the money counter,
 * whose icon is the target of the flying prize and whose caption goes to the helper, and the
 * helper also needs the finished menu button. The panel, introduction, rules and menu button start
 * hidden.
 */
using Halvora.WonderWheel;
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>Lays out the prize wheel: its screen, its introduction and its button on the start screen.</summary>
internal static class WheelScreen
{
    /// <summary>
    /// Shared by the rays, glow, stand, jackpot burst and prize holder, so that they keep one
    /// centre. Move the wheel here and not in one of them.
    /// </summary>
    private const float WheelY = 90;

    /// <summary>Where within a slice the wheel may stop, in degrees from its middle.</summary>
    private static readonly float[] StopOffsets = [-15, -6, 3, 9, 16];

    /// <param name="menu">Where the button that opens the wheel goes.</param>
    public static void AddPrizeWheel(this Node scene, Widget menu)
    {
        var canvas = scene.AddCanvas("Prize wheel", ScreenOrder.DailyRewards);
        // The show is created inside the initialiser because the methods below read manager._show
        // straight away.
        var manager =
            canvas.Node.Add(new WonderWheelManager { _cashSprite = Icons.MoneyStack, _show = canvas.Node.Add<WheelSpinShow>() });
        // The panel starts both inactive and at alpha 0, so activating the node alone does not
        // make it visible.
        var panel = canvas.AddBox("Wheel panel", Tone.Night.Dark).Fill().Hidden();
        (manager._mainPanel, manager._canvasGroup) = (panel.Node, panel.AsGroup().With(group => group.Alpha = 0));

        AddWheel(panel, manager);
        // Has to run before AddPrize, which needs the counter's icon.
        var money = AddHeader(panel, manager);
        AddSpinButton(panel, manager);
        AddPrize(panel, manager._show, money.Icon.Node);
        AddInformation(panel, manager);
        AddSounds(manager._show);
        manager._startPanel = AddIntroduction(canvas);
        manager._mainButton = AddMainButton(menu);

        // The helper has a node of its own, outside the panel, and so is not switched off with it.
        // It comes last because it reads manager._mainButton.Node.
        var helper = scene.AddChild("Prize wheel helper");
        helper.Add(new WonderWheelHelper
        {
            _wonderWheelManager = manager,
            _wonderWheelAdapter = helper.Add<WonderWheelAdapter>(),
            _mainMenuButton = manager._mainButton.Node,
            _moneyText = money.Caption,
        });
    }

    private static Image AddHeader(Widget panel, WonderWheelManager manager)
    {
        var title = panel.AddRibbon("Wheel title", "LUCKY WHEEL", Tone.Purple).CenterAt(Align.Top, 0, -270).Node;
        // States are found by their string names, so a rename must also be made wherever they are
        // played. Idle is a slow pulse of 1.6 seconds and Spin3 a quick one of 0.3, both endless;
        // Win runs once and settles at scale 1.
        manager._show._title = title.Add(new Animator { DefaultState = "Idle" })
            .Define("Idle", clip => clip.Then(title.TweenScale(1.03f, 0.8f)).Then(title.TweenScale(1, 0.8f)).Loops(Tween.Forever))
            .Define("Spin3", clip => clip
                .Then(title.TweenScale(1.06f, 0.15f)).Then(title.TweenScale(1, 0.15f)).Loops(Tween.Forever))
            .Define("Win", clip => clip
                .Then(title.TweenScale(1.2f, 0.15f)).Then(title.TweenScale(1, 0.7f).Eased(Ease.OutElastic)));

        manager._closeButton = panel.AddIconButton("Close wheel", Icons.Close, Tone.Red, 116).At(Align.TopRight, -36, -36);
        // The 140 between the two offsets is one button width of 116 plus a gap of 24.
        panel.AddIconButton("Wheel information", Icons.Info, Tone.Blue, 116).At(Align.TopRight, -176, -36)
            .Bind(manager.ShowPopup);
        return panel.AddCounter("Wheel money", Icons.Coin, "0").At(Align.TopLeft, 60, -52);
    }

    private static void AddWheel(Widget panel, WonderWheelManager manager)
    {
        var show = manager._show;
        panel.AddRays("Rays", 1500, Tone.Purple.Light.WithAlpha(0.35f)).At(0, WheelY);
        show._wheelSpinParticle = panel.AddIcon("Glow", Icons.Glow, 1500).At(0, WheelY).Hidden().AsGroup();

        // The stand is the part that scales, and the wheel inside it is the part that turns.
        // Slices and pins are children of the wheel and turn with it; blur, hub and arm hang on
        // the stand and keep still.
        var stand = panel.AddRect("Stand").At(0, WheelY);
        var wheel = stand.AddIcon("Wheel", WheelArt.Face, WheelArt.Size);
        manager._wheelPartDatas = [.. Enumerable.Range(0, WheelArt.Slices).Select(slice => AddSlice(wheel, slice))];
        show._wheelSpinObjects = [wheel.Node];
        show._wheelPinImage = wheel.AddIcon("Pins", WheelArt.Pins, WheelArt.Size);
        // Starts fully transparent but active, so the show only has to raise its alpha.
        show._wheelSpiningImage = stand.AddIcon("Blur", WheelArt.Blur, WheelArt.Size).With(blur => blur.Alpha = 0);
        // Steep at first and nearly flat at the end: 0.77 of the way is covered by 0.35 of the
        // time, and the last 0.15 of the time adds only 0.006. It must end at (1, 1) for the wheel
        // to reach its chosen stop.
        show._wheelLastAnimCurve = new Curve((0, 0), (0.15f, 0.46f), (0.35f, 0.77f), (0.6f, 0.94f), (0.85f, 0.994f), (1, 1));
        // A pair of states: the first swells the stand to 1.04, the second brings it back to 1.
        show._wheelAnimator = stand.Node.Add<Animator>()
            .Define("WheelAnim", clip => clip.Then(stand.Node.TweenScale(1.04f, 0.2f)))
            .Define("New State", clip => clip.Then(stand.Node.TweenScale(1, 0.6f)));

        stand.AddIcon("Hub", WheelArt.Hub, 190).AddIcon("Star", Icons.Star, 110).At(0, 4);
        // The nail sits 480 above the centre, 20 beyond the wheel's edge. The tip is drawn 108
        // below the nail and so reaches about 372 from the centre, inside the peg ring at 424. The
        // peg count equals the slice count because WheelArt draws one large bulb per border.
        show._wheelArm = stand.AddImage("Arm", WheelArt.Arm).At(0, WheelArt.Size / 2f + 20).Node.Add(new WheelArm
        {
            _wheel = wheel.Node,
            _pegCount = WheelArt.Slices,
            _wheelArmRotatingAnimCurve = new Curve((0, 0), (0.3f, 1), (0.7f, -1), (1, 0)),
        });
    }

    private static WheelPartData AddSlice(Widget wheel, int index)
    {
        var degrees = index * WheelArt.SliceDegrees;
        // The rect turns about the wheel's centre, so children placed along its +y point outwards.
        // Index 2 is turned by 90 degrees and must match the wedge that WheelArt draws at that
        // angle.
        var slice = wheel.AddRect($"Slice {index}").Turned(degrees);
        // The text at 322 and the icon at 210 both lie within the face radius of 400, text
        // outermost.
        var value = slice.AddRect("Value").Sized(210, 96).At(0, 322);
        value.AddHeading("Text", "", 68).Fill();
        // Positions are wheel angles, not offsets: slice 2 gets 75, 84, 93, 99 and 106. Half a
        // slice is 22.5 degrees, so the widest offset, 16, still stops 6.5 short of the border.
        // Wider offsets or more slices must keep that margin.
        return new WheelPartData
        {
            ValueText = value.Node.Add<CompoundText>(),
            SliceIcon = slice.AddIcon("Icon", Icons.MoneyStack, 116).At(0, 210),
            NoAdsSprite = Icons.NoAds,
            SkipItSprite = Icons.Skip,
            Positions = [.. StopOffsets.Select(offset => degrees + offset)],
        };
    }

    private static void AddSpinButton(Widget panel, WonderWheelManager manager)
    {
        var count = panel.AddHeading("Spins left", "", 48).At(0, -450);
        (manager._spinCountText, manager._spinCountTextHolder) = (count, count.Node);

        // Built in gold, the same tone as the enabled sprite set below, so the button looks
        // enabled until the manager swaps it.
        manager._spinButton = panel.AddButton("Spin", "SPIN", Tone.Gold, Icons.Video, width: 560, height: 180).At(0, -610);
        (manager._spinButtonEnabledSprite, manager._spinButtonDisabledSprite) =
            (ThemeSprites.Button(Tone.Gold), ThemeSprites.Button(Tone.Slate));
        manager._spinButton.Node.Add<PointerEventTrigger>();
        manager._spinButton.Node.Add<ButtonBounce>();
    }

    private static void AddPrize(Widget panel, WheelSpinShow show, Node counterIcon)
    {
        // The burst is centred on the wheel and plays when its node is switched on. Its 18 stars
        // fly 20 degrees apart, every other one only to 416.
        show._bigWinParticles =
            IconBurst.AddTo(panel.AddRect("Jackpot").At(0, WheelY), "Stars", Icons.Star, count: 18, reach: 640, seconds: 1.4f);

        // The flying icon, its arrival burst and the amount share this holder, so their local
        // origin is the wheel's centre.
        var holder = panel.AddRect("Prize").At(0, WheelY);
        show._flyParticle = holder.AddIcon("Flying prize", Icons.Star, 130).Hidden().Node;
        show._flyParticleDoneParticle = IconBurst.AddTo(holder, "Arrival", Icons.Star, count: 8, reach: 160, seconds: 0.45f);
        show._oldBarFlyParticleTarget = counterIcon;

        var text = holder.AddRect("Prize text").Hidden();
        text.AddTag("Amount", "", Tone.Green, 120);
        show._claimedValueText = text.Node.Add<CompoundText>();
    }

    private static void AddSounds(WheelSpinShow show)
    {
        // The source sits on the show's node, which is the canvas, so hiding the wheel panel does
        // not cut a sound off.
        show._audioSource = show.Node.Add<SoundSource>();
        (show._spinSound, show._spinStartSound) = (WheelSounds.Ticking, WheelSounds.Whoosh);
        (show._jackpotSound, show._pointEarnedSound, show._pointFlyCompleteSound) =
            (WheelSounds.Jackpot, WheelSounds.Win, WheelSounds.Arrival);
    }

    private static void AddInformation(Widget panel, WonderWheelManager manager)
    {
        var popup = panel.AddPopup("Wheel rules", "HOW IT WORKS", Tone.Blue);
        foreach (var (icon, text) in (ReadOnlySpan<(Sprite, string)>)
        [
            (Icons.Video, "Watch a video to spin."),
            (Icons.MoneyStack, "Prizes grow with your power."),
            (Icons.Calendar, "New spins come every day."),
        ])
        {
            // The icon keeps its 104 and the flexible caption takes the rest of the row.
            var row = popup.Body.AddWell("Rule").High(150).AsRow(spacing: 24).Padded(28, 0);
            row.AddIcon("Icon", icon, 104);
            row.AddCaption("Text", text, 42).Aligned(Align.Left).Flexible();
        }

        // The button closes the rules through the manager, as the information button opens them.
        popup.Body.AddRow("Choice").AddButton("Rules read", "GOT IT", Tone.Green).Bind(manager.HidePopup);
        (manager._popup, manager._popupBG) = (popup.Body.Node, popup.Shade.Hidden().AsButton());
    }

    private static WonderWheelStartPanel AddIntroduction(Widget canvas)
    {
        // A child of the canvas and not of the wheel panel, so it can appear while the panel is
        // still hidden.
        var shade = canvas.AddBox("Wheel introduction", Palette.Shade).Fill().FadingIn().Hidden();
        var body = shade.AddWindow("Window", "LUCKY WHEEL", Tone.Purple);
        var stage = body.AddCard("Stage", Tone.Night).High(520);
        stage.AddRays("Rays", 500);
        stage.AddIcon("Wheel", Icons.Wheel, 380).Pulsing();
        body.AddBody("Text", "Spin every day for <b>money</b> and <b>special prizes</b>!", 46);
        // The initialiser also builds widgets, in the order written: the button row lands below
        // the text because it is added after it.
        return shade.Node.Add(new WonderWheelStartPanel
        {
            _letsGoButton = body.AddRow("Choice").AddButton("Try the wheel", "LET'S GO!", Tone.Green, width: 540, height: 170),
            _closeButton = body.AddCloseButton("Close introduction").At(-14, -14),
        });
    }

    private static WonderWheelMainButton AddMainButton(Widget menu)
    {
        var button = menu.AddMenuButton("Wheel button", Icons.Wheel, "SPIN").Hidden();
        // This node has two uses: the animator punches it, and the flying ticket heads for it.
        var icon = button.Icon.Node;
        return button.Node.Add(new WonderWheelMainButton
        {
            _icon = icon.Add<Animator>()
                .Define("animation", clip => clip.Then(icon.PunchRotation(new Vector3(0, 0, 25), 0.8f)))
                .Define("Idle", clip => clip.Then(icon.PunchScale(new Vector3(0.1f), 0.5f))),
            _mainButtonPlus = button.AddIcon("Ticket", Icons.Skip, 90).At(-170, 20).Hidden().Rect,
            _mainButtonPlusTarget = icon,
            _mainButtonPlusParticle = IconBurst.AddTo(button, "Ticket stars", Icons.Star, count: 6, reach: 140, seconds: 0.45f),
            _tokenEarnMultiplier = button.AddTag("Multiplier", "x2", Tone.Red).Hidden().Rect,
        });
    }
}
