/*
 * Draws the animated logo and works out its whole pose from unscaled time, carrying nothing from
 * one frame to the next. AddTo builds the widgets and fills the card's fields. OnUpdate then
 * divides time into shots of 0.7 seconds and places the gun, flash, bullet, cylinders and rounds
 * by the number of the shot and how far it has run.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Content;

/// <summary>
/// The game's logo, with a revolver that fires and cylinders that turn. Both scenes before the level show it, and it moves by
/// the App's clock, so that nothing jumps between them.
/// </summary>
internal sealed class TitleCard : Component
{
    private const float ShotSeconds = 0.7f;
    private const float ChamberDegrees = 60;
    private const float RayDegreesPerSecond = 10;
    private const float RecoilDegrees = 16;
    private const float BulletFlight = 700;
    private const int Rounds = 6;

    private static readonly Vector2 Muzzle = new(216, 132);
    /// <summary>
    /// A unit vector about 12 degrees above the horizontal, so factors applied to it are plain
    /// distances.
    /// </summary>
    private static readonly Vector2 Aim = new(MathF.Cos(0.21f), MathF.Sin(0.21f));

    private Widget _rays = null!;
    private Widget _gun = null!;
    private Image _flash = null!;
    private Image _bullet = null!;
    private Image[] _cylinders = [];
    private Image[] _rounds = [];

    public Widget Logo { get; private set; } = null!;

    /// <summary>A camera that shows only its background.</summary>
    public static void AddBackdrop(Node scene)
    {
        scene.AddChild("Main Camera").Add(new Camera { Background = OmbrixBrandingDefaults.VannicBackgroundColor });
        scene.AddChild("Sky").Add(new Atmosphere { SkyTop = Tone.Purple.Dark.WithAlpha(0.8f), SkyBottom = Color.Clear });
    }

    /// <summary>
    /// Only what lies under Logo follows when the first scene scales it; rays, glow, rounds and
    /// status hang on the canvas and keep their size.
    /// </summary>
    public static TitleCard AddTo(Canvas canvas)
    {
        var card = new TitleCard { _rays = canvas.AddIcon("Rays", Icons.Rays, 1700).At(0, 270).With(rays => rays.Alpha = 0.3f) };
        canvas.AddIcon("Glow", Icons.Glow, 1200).At(0, 270).Color = Tone.Blue.Main.WithAlpha(0.75f);
        card.Logo = canvas.AddRect("Logo").At(0, 200);
        card.AddGun(card.Logo.AddRect("Shooting").At(-10, 350));
        card.AddName(card.Logo);

        var belt = canvas.AddRow("Rounds", spacing: -14).At(0, -390);
        card._rounds = [.. Enumerable.Range(0, Rounds).Select(_ => belt.AddIcon("Round", Icons.Bullet, 96))];
        canvas.AddHeading("Status", "LOADING...", 46).At(0, -490);
        // Attached last, since OnEnable poses the parts and needs their fields filled.
        return canvas.Node.Add(card);
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // At 3 seconds, 3 / 0.7 is 4.29: four shots are over and the fifth is 0.29 of the way
        // through.
        var shots = (int)(Time.Unscaled / ShotSeconds);
        var sinceShot = (float)(Time.Unscaled / ShotSeconds - shots);
        // Rises for the first 1/14 of the shot, then decays. It peaks at about 0.61, so the gun
        // tips by some 9.7 degrees, not the full 16.
        var kick = MathF.Exp(-7 * sinceShot) * Maths.Clamp01(sinceShot * 14);

        // The remainder is taken before the cast, so the angle stays precise however long the app
        // has run.
        _rays.Node.LocalEuler = Clockwise((float)(Time.Unscaled * RayDegreesPerSecond % 360));
        _gun.Node.LocalEuler = Clockwise(-RecoilDegrees * kick);
        _flash.Node.LocalScale = new Vector3(Maths.Clamp01(1 - 5 * sinceShot));
        _bullet.Rect.AnchoredPosition = Muzzle + Aim * BulletFlight * 3 * sinceShot;
        // The step is over after 0.4 of the shot. The next shot starts from 0 again, which goes
        // unseen only if the icon repeats every 60 degrees.
        foreach (var cylinder in _cylinders)
            cylinder.Node.LocalEuler = Clockwise(ChamberDegrees * Ease.OutBack.At(Maths.Clamp01(2.5f * sinceShot)));
        // The first shot lights one round and the sixth all six; the seventh starts over at one.
        for (var i = 0; i < Rounds; i++) _rounds[i].Alpha = i <= shots % Rounds ? 1 : 0.22f;
    }

    private static Vector3 Clockwise(float degrees) => new(0, 0, -degrees);

    private void AddGun(Widget stand)
    {
        // Bullet and flash are siblings of the gun, not its children, so the recoil does not turn
        // them.
        _bullet = stand.AddIcon("Bullet", Icons.Bullet, 100).Turned(-36);
        _flash = stand.AddIcon("Flash", Icons.Star, 190).At(Muzzle.X + 60, Muzzle.Y + 14);
        _gun = stand.AddIcon("Gun", Icons.Gun, 480);
    }

    private void AddName(Widget logo)
    {
        const float LetterSize = 250;
        logo.AddHeading("Trig", "TRIG", LetterSize, Tone.Gold.Light).At(0, 20);
        var loom = logo.AddRow("Loom", spacing: 2).At(0, -205);
        loom.AddHeading("L", "L", LetterSize);
        _cylinders = [loom.AddIcon("O", Icons.Capacity, 230), loom.AddIcon("O", Icons.Capacity, 230)];
        loom.AddHeading("M", "M", LetterSize);
    }
}
