/*
 * Builds the two gates that change the guns. The evolution gate has fixed posts, a wall with the
 * capacity text and a drum of chambers, and a shredder beside the track; its one wide trigger is
 * on the root. The double-gun gate borrows the frame and width of the skill gates and adds its own
 * sign, guns and controller.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The gates that change the guns: the evolution gate with its shredder, and the double-gun gate.</summary>
internal static class GunGateTemplates
{
    /// <summary>
    /// Far wider than the wall that is seen: the trigger reaches 5 to each side, the wall 2.8.
    /// </summary>
    private const float ReachAcross = 10;

    /// <summary>Above any landing or portal exit: a character that missed the gate would never shoot again.</summary>
    private const float ReachUp = 40;

    private const float ChamberPitch = 0.33f;
    private const float DrumHeight = 1.3f;

    /// <summary>
    /// The post is mirrored before the ground strip is added, so the strip, which already spans
    /// both sides, is not doubled.
    /// </summary>
    private static readonly Mesh Portico = (Box(0.5f, 3, 0.6f).Grounded().Paint(Tone.Purple.Dark, Tone.Purple.Main)
            + Sphere(0.3f, 8).Paint(Tone.Gold.Light).At(0, 3.22f, 0)).At(TrackLayout.HalfWidth - 0.2f, 0, 0).Mirrored()
        + Box(5.6f, 0.08f, 0.5f, 0).Paint(Tone.Purple.Main).Grounded();

    /// <summary>
    /// The drum's face is at z -0.1, its hub at -0.11 and the chambers at -0.12; the small steps
    /// keep flat shapes from flickering in one plane. The pane is in slot 1 to get the see-through
    /// material.
    /// </summary>
    private static readonly Mesh Banner = Box(5.6f, 0.8f, 0.3f, 0.12f).Paint(Tone.Purple.Main).At(0, 2.75f, 0)
        + Cylinder(1, 0.2f, sides: 18).AlongZ().Paint(Tone.Slate.Light).At(0, DrumHeight, 0)
        + Flat(Outlines.Circle(0.1f, 8)).Paint(Tone.Slate.Deep).At(0, DrumHeight, -0.11f)
        + TrackParts.Chevron(1, 0.22f).Row(3, Vector3.UnitY * 0.45f).At(1.9f, 1.25f, -0.03f).Mirrored()
        + Quad(5.5f, 2.4f).At(0, 1.2f, 0).InSlot(1);

    private static readonly Mesh Chamber = Flat(Outlines.Circle(0.15f, 10));

    /// <summary>
    /// One row of teeth is set 0.29 below the centre and repeated half a turn round, which gives a
    /// row at both edges of the mouth; the whole is then lifted to the mouth's centre at 0.48.
    /// </summary>
    private static readonly Mesh Shredder = Box(1.3f, 1.3f, 1.5f, 0.14f).Paint(Tone.Orange.Dark, Tone.Orange.Light).Grounded()
        + Quad(1, 0.72f).Paint(Palette.Ink).At(0, 0.48f, -0.76f)
        + Flat(Outlines.Circle(0.15f, 3)).Row(4, Vector3.UnitX * 0.25f).At(0, -0.29f, 0).AroundZ(2).At(0, 0.48f, -0.77f)
        + TrackParts.Stripes(1, 0.2f, 4, Palette.Ink).At(0, 1.02f, -0.76f)
        + Tube([new(0, 1.2f, 0.2f), new(0, 1.9f, 0.3f), new(0.25f, 2.3f, 0.45f), new(0.7f, 2.4f, 0.5f)], 0.2f)
            .Paint(Tone.Slate.Light);

    private static readonly Mesh GunPair = GunModels.Looks[0].Display.Scale(0.42f).Turn(0, 0, 25).At(0.55f, 0, 0).Mirrored();

    public static readonly Template Evolution = new("Evolution gate", root =>
    {
        root.AddTrigger(Layers.Shredder, ReachAcross, 0.4f, ReachUp, y: -1);
        root.AddMesh("Posts", Portico, TrackParts.Toy(Color.White));
        // Text and drum are children of the wall, so they go wherever the controller moves it, and
        // the posts stay.
        var wall = root.AddMesh(
            "Wall", Banner, TrackParts.Toy(Color.White), new Material(Tone.Purple.Light.WithAlpha(0.55f)) { Glow = 1 }).Node;
        root.Add(new GunEvolutionGateController
        {
            _wallTransform = wall,
            _capacityText = wall.AddWorldText("Capacity", "+0 Capacity", 0.72f, maxWidth: 5).At(0, 2.78f, -0.18f),
            _shredderHolder = root.AddMesh("Shredder", Shredder).At(TrackLayout.BeltX - 0.08f, 0, 0.4f).Node,
            LeftMagazineImage = AddDisplay(wall.AddChild("Cylinder", new Vector3(0, DrumHeight, -0.12f))),
        });
    });

    public static readonly Template DoubleHand = new("Double gun gate", root =>
    {
        SkillGateTemplates.AddFrame(root, Tone.Pink.Main, Tone.Pink.Light.WithAlpha(0.6f)).WithShadow();
        root.AddWorldText("Name", "Double Gun", 0.5f, maxWidth: 2.7f).At(0, 2.58f, -0.23f);
        root.AddWorldText("Count", "x2", 0.95f).At(0, 0.6f, -0.1f);
        root.AddMesh("Guns", GunPair, TrackParts.Metal()).At(0, 1.62f, -0.2f);
        root.AddTrigger(Layers.Fixture, SkillGateTemplates.Width, 0.6f);
        root.Add<GivesWay>();
        root.Add<DoubleHandGateController>();
    });

    /// <summary>
    /// The array's index is the slot number, so the chambers must be made in slot order. They are
    /// filled in before Show sets the first look.
    /// </summary>
    private static MagazineDisplay AddDisplay(Node drum)
    {
        var display = drum.Add(new MagazineDisplay
        {
            _loadedMaterial = new Material(Tone.Gold.Main) { Glow = 1 },
            _emptyMaterial = new Material(Palette.Ink),
            _chambers = [.. Enumerable.Range(0, PlayerAttackController.SlotCount).Select(AddChamber)],
        });
        display.Show(PlayerAttackController.ChambersPerLayer, rings: 2);
        return display;

        // Rescales the shared layout to this drum: centres one layout pitch apart come 0.33 apart
        // here, which leaves 0.03 between chambers of radius 0.15.
        MeshRenderer AddChamber(int slot) =>
            drum.AddChild("Chamber", CylinderLayout.ChamberCenter(slot) * ChamberPitch / CylinderLayout.ChamberPitch)
                .Show(Chamber);
    }
}
