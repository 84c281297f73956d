using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The places on the HUD where other features put their buttons, or hook into its own.</summary>
/// <param name="LeftRail">A column down the left edge.</param>
public sealed record HudSlots(Stack LeftRail, Button ShopButton, NoAdsPanel NoAds);

/// <summary>The start screen and the display during the run. The middle is the track's, and the foot the banner's.</summary>
public static class HudLayout
{
    private const float Edge = 22;
    private const float RailTop = 470;
    private const float RailWidth = 190;
    private const float RailRoom = 825;

    /// <summary>How far down the shade behind the top bar reaches, past the capacity drums.</summary>
    private const float ShadeDepth = 440;

    /// <summary>Even behind the capacity drums, then fading out below them.</summary>
    private static readonly Sprite TopShade = Brush.Draw("Top shade", 64, 256, default, brush =>
    {
        var shade = Palette.Ink.WithAlpha(0.72f);
        brush.Slab(0, 0, 96, 0, shade);
        brush.Slab(0, 160, 0, 0, shade, shade.WithAlpha(0));
    });

    private static readonly Template FloatingAmount = new("Amount", node =>
        node.AsRect().Sized(600, 140).Node.Add(new Label { FontSize = 96, Color = Tone.Gold.Light }).Inked(Tone.Gold.Deep));

    public static HudSlots AddHud(this Node scene)
    {
        // These start before the HUD, whose caps and money they set, and go on listening while it is hidden.
        var guides = scene.AddChild("Upgrade guides");

        var canvas = scene.AddCanvas("HUD", ScreenOrder.Hud);
        var hud = canvas.Node.Add<InGameUIManager>();
        var root = canvas.AddRect("Root").Fill();
        var panels = scene.AddCanvas("Paused panels", ScreenOrder.Paused);

        root.AddTopBar(hud);
        root.AddCapacityBar(hud).CenterAt(Align.TopLeft, 168, -216).Scaled(0.92f);
        hud._weaponUpgradeProgressObject = root.AddWeaponBar(guides).At(Align.Top, 0, -300).Node;
        hud._tapToStart = root.AddHeading("Tap to start", "TAP TO START", 72).At(0, 450).Pulsing().Node;

        var leftRail = root.AddRail("Left rail", Align.TopLeft, Edge);
        var shop = leftRail.AddMenuButton("Shop", Icons.Shop, "SHOP");
        hud._shopButton = shop.Node;
        hud._noadsButton = leftRail.AddMenuButton("No ads", Icons.NoAds, "NO ADS");
        SideOffers.AddTo(leftRail, root.AddRail("Right rail", Align.TopRight, -Edge), hud);

        hud._bannerArea = root.AddBox("Banner area", Palette.Ink).Dock(Align.Bottom, 0).Hidden();
        root.AddUpgradePanel(hud, guides);

        panels.AddSettings(hud);
        hud._adNotReadyAnimator = AddAdNotReadyToast(scene);
        return new HudSlots(leftRail, shop, NoAdsPanel.AddTo(panels, leftRail, hud));
    }

    private static Stack AddRail(this Widget root, string name, Align corner, float x) =>
        root.AddColumn(name, spacing: 18).Stretching(false).Wide(RailWidth).At(corner, x, -RailTop)
            .With(rail => rail.Node.Add(new RailPlacement(rail.Rect)));

    private static void AddTopBar(this Widget root, InGameUIManager hud)
    {
        // The gates' numbers pass behind the top bar, and must not be read as part of it. The shade hides with the level.
        // It overhangs the screen a little, so that the sprite's clear rim stays out of sight.
        var shade = root.AddRect("Top shade").Backed(TopShade).Dock(Align.Top, ShadeDepth, margin: -Edge).At(0, Edge)
            .PassingTaps();
        shade.AddImage("Level", ThemeSprites.Tag(Tone.Night)).Sized(360, 88).At(Align.Top, -10, -44 - Edge).PassingTaps();
        hud._levelText = shade.AddHeading("Level text", "", 54).Sized(308, 88).At(Align.Top, -10, -44 - Edge);

        hud._settingsButton = root.AddIconButton("Settings", Icons.Settings, Tone.Blue, size: 116).At(Align.TopLeft, 26, -26);
        hud._settingsImage = hud._settingsButton.Node;

        var wallet = Wallet.AddTo(root);
        (hud._moneyImage, hud._playerMoney) = (wallet.Money.Node, wallet.Money.Caption);
        hud._secondCurrencyAmountText = wallet.Tokens.Caption;
        hud._collectableTargetTransform = wallet.Money.Icon.Node;
        (hud._collectableSprite, hud._moneyGateEarnMoneyText) = (Wallet.Coin, FloatingAmount);
    }

    private static Image AddCapacityBar(this Widget root, InGameUIManager hud)
    {
        const float DrumX = 104;
        var holder = root.AddBox("Capacity", Palette.Ink.WithAlpha(0.5f), radius: 60).Sized(340, 124).PassingTaps();
        hud._bulletFillBar = holder.AddBar("Bar", Tone.Green).Sized(150, 46).Level;
        hud._leftMagazineImage = holder.AddRect("Now").At(-DrumX, 0).Scaled(0.85f).AddMagazine(extraChambers: 0);
        hud._rightMagazineImage = holder.AddRect("Next").At(DrumX, 0).Scaled(0.85f).AddMagazine(extraChambers: 1);
        return holder;
    }

    private static Animator AddAdNotReadyToast(Node scene)
    {
        const float ReadingSeconds = 1.4f;
        var canvas = scene.AddCanvas("Toasts", ScreenOrder.Toast);
        var toast = canvas.AddRow("Ad not ready", spacing: 20).Fit().Padded(44, 26, 52, 36).Backed(ThemeSprites.Card(Tone.Red))
            .At(0, 60).PassingTaps().Hidden();
        toast.AddIcon("Icon", Icons.Warning, 84);
        toast.AddLabel("Text", "No video is ready yet", 50).Inked(Tone.Red.Deep);

        return canvas.Node.Add(new Animator { IsUnscaled = true }).Define(InGameUIManager.AdNotReadyState, clip =>
        {
            toast.Scaled(0).Node.Active = true;
            clip.Then(toast.Node.TweenScale(1, 0.25f).Eased(Ease.OutBack))
                .Pause(ReadingSeconds)
                .Then(toast.Node.TweenScale(0, 0.2f).Eased(Ease.InBack))
                .Then(() => toast.Node.Active = false);
        });
    }

    /// <summary>
    /// Keeps a rail clear of the upgrades, however many features put a button on it, and for the run slides it down and
    /// shrinks it to stand on the banner's room beside the hand: there the track shows only what the character is passing,
    /// while any higher a gate's or a block's number runs behind it.
    /// </summary>
    private sealed class RailPlacement(Rect rail) : Component
    {
        private const float FootRoom = 190;
        private const float RunRoom = 560;
        private const float SlideSeconds = 0.5f;

        private float _lowered;

        protected override void OnEnable() => EventManager.OnGameStart += Lower;

        protected override void OnDisable() => EventManager.OnGameStart -= Lower;

        // The rail's height changes as its buttons come and go, so its foot, not its top, is kept in place on the run.
        protected override void OnLateUpdate()
        {
            var scale = Math.Min(1, float.Lerp(RailRoom, RunRoom, _lowered) / rail.Height);
            if (scale != Node.LocalScale.X) Node.LocalScale = new Vector3(scale);
            if (_lowered == 0 || rail.Parent is not { } screen) return;

            var top = screen.Height - FootRoom - rail.Height * scale;
            rail.AnchoredPosition = rail.AnchoredPosition with { Y = -float.Lerp(RailTop, top, _lowered) };
        }

        private void Lower() => Tweens.Value(Node, 0, 1, SlideSeconds, share => _lowered = share);
    }
}
