/*
 * Builds the bullet gate and the money gate on the same counter. Each template makes its own frame
 * and display, fills in the fields of its controller, and passes it to Fit, which adds what both
 * share: the level numbers, the stamina bar, the lock templates and the trigger. Fit attaches the
 * controller as its last step, when its fields are set. Both frames use slot 0 for the body, 1 for
 * the trim and 2 for the pane, so the materials must be given in that order.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>
/// The bullet gate, a blue arch, and the money gate, a little bank. Their colours are in materials, to be greyed.
/// </summary>
internal static class PowerGateTemplates
{
    private const float CounterHeight = 1.05f;
    /// <summary>
    /// The counter is 0.44 deep, so its face is at -0.22; this keeps numbers and arrow 0.02 before
    /// it.
    /// </summary>
    private const float CounterFront = -0.24f;

    private static readonly Mesh Counter = Box(2.8f, CounterHeight, 0.44f, 0.1f).Grounded();
    private static readonly Mesh NextArrow = Flat(Outlines.Arrow(0.4f, 0.42f)).Turn(0, 0, -90)
        .At(0, 0.74f, CounterFront).InSlot(1);

    /// <summary>
    /// Runs from the right foot over the top to the left foot. The tube and the pane are both made
    /// from it, so the pane fits its border.
    /// </summary>
    private static readonly Vector2[] ArchLine =
        [new(1.32f, CounterHeight), .. Outlines.Arc(new(0.62f, 2.1f), 0.7f, 0, 90, 3),
            .. Outlines.Arc(new(-0.62f, 2.1f), 0.7f, 90, 180, 3), new(-1.32f, CounterHeight)];

    private static readonly Mesh Arch = Counter + NextArrow
        + Tube([.. ArchLine.Select(point => new Vector3(point, 0))], 0.15f).InSlot(1)
        + Flat(ArchLine).At(0, 0, 0.12f).InSlot(2);

    /// <summary>
    /// The columns are 1.3 high about 1.68, from 1.03 to 2.33, so they sink a little into the
    /// counter at 1.05 and the roof at 2.3 and leave no gap.
    /// </summary>
    private static readonly Mesh Bank = Counter + NextArrow
        + Extrude(Outlines.Symmetric(Outlines.Points(1.5f, 2.3f, 1.5f, 2.5f, 0, 3.2f)), 0.5f, 0.06f)
        + Cylinder(0.17f, 1.3f, 0, 8).At(1.2f, 1.68f, 0).Mirrored().InSlot(1)
        + Quad(2.3f, 1.3f).At(0, 1.68f, 0.12f).InSlot(2);

    private static readonly Mesh Cash = MoneyTemplates.Bundle.Scale(1.2f).Turn(-70, 0, 20);

    private static readonly Template Slot = new("Slot", slot =>
    {
        slot.AddBullet(0.62f).At(0, 0.62f, 0).Turn(-90, 0, 0);
        slot.AddWorldText("Level", "1", 0.62f, maxWidth: 0.62f).At(0, 0.42f, -0.4f);
    });

    public static readonly Template Bullets = new("Bullet gate", root =>
    {
        root.AddMesh("Frame", Arch, TrackParts.Toy(Tone.Blue.Dark), TrackParts.Toy(Tone.Blue.Light), Pane(Tone.Blue.Deep))
            .WithShadow();
        // Raised to the top of the counter, so that bullets stand on it. A row of 2.4 has room for
        // three slots of 0.72 and not for four.
        var rack = root.AddChild("Bullets", new Vector3(0, CounterHeight, -0.12f));
        Fit(root, new BulletGateController
        {
            _bulletHolder = rack.Add(new BulletRack { _gateBulletPrefab = Slot, _slotWidth = 0.72f, _rowWidth = 2.4f }),
            _brickLockText = root.AddBadge("Brick count", LockTemplates.BadgeHeight, LockTemplates.BadgeZ).Hidden(),
            _brickTemplate = LockTemplates.Brick,
        });
    });

    public static readonly Template Money = new("Money gate", root =>
    {
        root.AddMesh("Frame", Bank, TrackParts.Toy(Tone.Gold.Main), TrackParts.Toy(Palette.Paper), Pane(Tone.Gold.Dark))
            .WithShadow();
        root.AddMesh("Cash", Cash).At(-0.72f, 1.7f, -0.1f);
        Fit(root, new MoneyGateController
        {
            _moneyText = root.AddWorldText("Money", "1", 1.1f, maxWidth: 1.45f).At(0.36f, 1.72f, -0.22f),
            _moneyIncreaseText = root.AddWorldText("Income", "+1$", 0.55f, maxWidth: 1.5f).At(0, 2.66f, -0.28f),
            _moneyPopup = AddPopup(root),
        });
    });

    private static Material Pane(Color color) => new(color.WithAlpha(0.55f)) { Glow = 1 };

    /// <summary>
    /// The arrow on the counter sits between these two numbers, at -0.72 and 0.72, so the three
    /// must be moved together.
    /// </summary>
    private static void Fit(Node root, PowerGate gate)
    {
        gate._powerTextCurrent = root.AddWorldText("Level", "1", 0.62f, maxWidth: 0.9f).At(-0.72f, 0.74f, CounterFront);
        gate._powerTextNext = root.AddWorldText("Next level", "2", 0.62f, maxWidth: 0.9f).At(0.72f, 0.74f, CounterFront);
        gate._powerTextNext.Color = Tone.Green.Light;
        gate._staminaBar = root.AddStaminaBar(2.3f, 0.28f, CounterFront);
        (gate._chainLockTemplate, gate._armorTemplate) = (LockTemplates.Padlocked, LockTemplates.Armor);
        root.AddTrigger(Layers.Gate, SkillGateTemplates.Width, 0.6f);
        root.Add<GivesWay>();
        root.Add(gate);
    }

    /// <summary>
    /// The caller gets the text still hidden. Its animator has one clip, which plays once and does
    /// not loop.
    /// </summary>
    private static WorldText AddPopup(Node root)
    {
        const float seconds = 0.55f;
        var popup = root.AddWorldText("Popup", "", 0.7f).Hidden();
        popup.Color = Tone.Green.Light;
        popup.Node.Add(new Animator { DefaultState = "Rise" })
            .Define("Rise", clip => clip.Then(Tweens.Value(popup, 0, 1, seconds, Show)));
        return popup;

        // Rises by 1 while the scale goes from 0 to full and back. The product is 3 at the middle
        // and is clamped to 1, so the text has its full size from a share of about 0.09 to 0.91.
        void Show(float share) => popup.At(1.1f, 3 + share, -0.5f).Scale(Maths.Clamp01(12 * share * (1 - share)));
    }
}
