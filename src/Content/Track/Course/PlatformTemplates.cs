/*
 * Builds the platforms and the stair gate, whose landing is a second deck higher up and further
 * on. ShowDeck gives both decks their mesh, shadow and collider. Stair passes the landing, its
 * collider, the gate's texts and an empty holder for steps to StairGateController, with StairPiece
 * as the template of a single step.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>What the character runs on: platforms, and the staircase with its landing.</summary>
internal static class PlatformTemplates
{
    /// <summary>The character hops onto a step's origin, so the tread lies at the height of its feet.</summary>
    private static readonly Mesh Tread = (Box(2.7f, 0.2f, 0.5f).Paint(Tone.Orange.Main, Tone.Gold.Light)
            + Box(1.5f, 0.22f, 0.52f, 0).Paint(Tone.Red.Dark, Tone.Red.Main))
        .At(0, TrackLayout.Surface + 0.02f, 0);

    /// <summary>
    /// The outline of three steps that climb to the right, each 0.4 wide and 0.25 high.
    /// </summary>
    private static readonly Mesh StairSign =
        Flat(Outlines.Points(-0.6f, 0, 0.6f, 0, 0.6f, 0.75f, 0.2f, 0.75f, 0.2f, 0.5f, -0.2f, 0.5f, -0.2f, 0.25f, -0.6f, 0.25f));

    private static readonly Template StairPiece = new("Step", step => step.Show(Tread, TrackParts.Toy(Color.White)));

    public static readonly Template Platform = new("Platform", root =>
    {
        // The theme is read when the platform is built, not when the class is initialised, so a
        // theme set in between is followed.
        ShowDeck(root, World.Theme.Platform);
        root.Add<PlatformController>();
    });

    public static readonly Template Stair = new("Stair gate", root =>
    {
        var gate = SkillGateTemplates.AddFrame(root, Tone.Orange.Main, Tone.Gold.Main.WithAlpha(0.55f)).WithShadow();
        gate.Node.Add<GivesWay>();
        gate.Node.AddMesh("Sign", StairSign, new Material { Glow = 1 }).At(0, 0.2f, -0.04f);
        var landing = root.AddChild("Landing", new Vector3(
            0, TrackLayout.LandingRise - TrackLayout.Surface, TrackLayout.LandingStart + TrackLayout.LandingLength / 2));
        var deck = landing.AddChild("Deck", Vector3.UnitY * TrackLayout.PlatformHeight);
        // The landing's origin is at the middle of its length, so half a length on is the far
        // edge, where this trigger waits.
        var end = deck.AddChild("End", new Vector3(0, Decks.Top, TrackLayout.LandingLength / 2));
        end.AddTrigger(Layers.Fixture, 3 * TrackLayout.HalfWidth, 0.2f);
        end.Add<UpPlatformWallCheck>();
        root.AddTrigger(Layers.Fixture, SkillGateTemplates.Width, 0.4f);
        root.Add(new StairGateController
        {
            _gateMesh = gate,
            _skillAmountText = gate.Node.AddWorldText("Amount", "0", 1.2f, maxWidth: 2.2f).At(0, 1.5f, -0.12f),
            _skillNameText = gate.Node.AddWorldText("Name", "", 0.36f, maxWidth: 2.7f).At(0, 2.52f, -0.23f),
            _stairPiece = StairPiece,
            _stairHolder = root.AddChild("Steps", new Vector3(0, -TrackLayout.Surface, TrackLayout.FirstStep)),
            _stairGround = landing,
            _stairGroundCollider = ShowDeck(deck, World.Theme.Landing),
        });
    });

    /// <summary>
    /// Makes the node ground to stand on and returns the collider, which Stair hands on and
    /// Platform ignores. The box is as wide and long as the mesh but always 1 thick, hung from
    /// Decks.Top, so the height that feet rest at does not depend on the mesh's own depth or trim.
    /// </summary>
    private static BoxCollider ShowDeck(Node node, Mesh mesh)
    {
        const float thickness = 1;
        node.Layer = Layers.Ground;
        node.Show(mesh, World.Surface, World.Matt);
        // The slab is a copy of the bounds with its top set to the deck's surface, so parts of the
        // mesh that rise above it do not lift the shadows.
        node.Add(new ShadowCatcher { Slab = mesh.Bounds with { Max = mesh.Bounds.Max.WithY(Decks.Top) } });
        var centre = (mesh.Bounds.Min + mesh.Bounds.Max) / 2;
        return node.Add(
            new BoxCollider { Center = centre.WithY(Decks.Top - thickness / 2), Size = mesh.Bounds.Size.WithY(thickness) });
    }
}
