using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>What the character runs on: platforms, and the staircase with its landing.</summary>
internal static class PlatformTemplates
{
    /// <summary>How far a deck's surface lies above the origin that the character goes by.</summary>
    private const float DeckTop = TrackLayout.Surface - TrackLayout.PlatformHeight;

    private const float BandLength = 2.5f;
    private const float BeltWidth = 1.16f;

    public static readonly Color SurfaceColor = Color.Hex(0xE4E8FA);

    private static readonly AppLocal<Material> SharedSurface = new(() => new Material(SurfaceColor) { Gloss = 0 });

    private static readonly Mesh PlatformMesh = (Deck(TrackLayout.PlatformLength) + Belt(TrackLayout.PlatformLength))
        .At(0, DeckTop, TrackLayout.PlatformLength / 2);

    private static readonly Mesh LandingMesh = Deck(TrackLayout.LandingLength).At(0, DeckTop, 0);

    /// <summary>The character hops onto a step's origin, so the tread lies at the height of its feet.</summary>
    private static readonly Mesh Tread = Box(2.7f, 0.2f, 0.5f).Paint(Tone.Orange.Main, Tone.Gold.Light)
        .At(0, TrackLayout.Surface + 0.02f, 0);

    private static readonly Mesh StairSign =
        Flat(Outlines.Points(-0.6f, 0, 0.6f, 0, 0.6f, 0.75f, 0.2f, 0.75f, 0.2f, 0.5f, -0.2f, 0.5f, -0.2f, 0.25f, -0.6f, 0.25f));

    private static readonly Template StairPiece = new("Step", step => step.Show(Tread, TrackParts.Toy(Color.White)));

    public static readonly Template Platform = new("Platform", root =>
    {
        ShowDeck(root, PlatformMesh);
        root.Add<PlatformController>();
    });

    public static readonly Template Stair = new("Stair gate", root =>
    {
        var gate = SkillGateTemplates.AddFrame(root, Tone.Orange.Main, Tone.Gold.Main.WithAlpha(0.55f)).WithShadow();
        gate.Node.AddMesh("Sign", StairSign, new Material { Glow = 1 }).At(0, 0.2f, -0.04f);
        var landing = root.AddChild("Landing", new Vector3(
            0, TrackLayout.LandingRise - TrackLayout.Surface, TrackLayout.LandingStart + TrackLayout.LandingLength / 2));
        var deck = landing.AddChild("Deck", Vector3.UnitY * TrackLayout.PlatformHeight);
        var end = deck.AddChild("End", new Vector3(0, DeckTop, TrackLayout.LandingLength / 2));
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
            _stairGroundCollider = ShowDeck(deck, LandingMesh),
        });
    });

    /// <summary>A banded floor in slot 0 and its kerbs in slot 1, with the surface at y = 0.</summary>
    public static Mesh Deck(float length)
    {
        const float width = 2 * TrackLayout.HalfWidth;
        var bands = 2 * (int)MathF.Round(length / BandLength / 2);
        var floor = Enumerable.Range(0, bands).Select(band => Floor(width, length / bands)
            .Paint(Color.White.Darker(band % 2 * 0.05f)).At(0, 0, (band + 0.5f) * length / bands - length / 2)).Merge();
        var kerb = Extrude(
            Outlines.Points(-0.1f, -0.5f, 0.1f, -0.5f, 0.1f, 0.1f, 0.05f, 0.16f, -0.05f, 0.16f, -0.1f, 0.1f), length, 0);
        return floor + (kerb.At(TrackLayout.HalfWidth, 0, 0).Mirrored() + Quad(width, 0.5f).At(0, -0.25f, -length / 2)).InSlot(1);
    }

    /// <summary>Shared by every deck, so that the creative panel can colour the whole track.</summary>
    public static Material Surface => SharedSurface.Value;

    private static Mesh Belt(float length) =>
        (Floor(BeltWidth, length).Paint(Tone.Slate.Deep)
            + TrackParts.Chevron(0.6f, 0.16f).Turn(90, 0, 0).Paint(Tone.Slate.Dark)
                .Row(10, Vector3.UnitZ * length / 10).At(0, 0.01f, 0)
            + Box(0.12f, 0.4f, length, 0).Paint(Tone.Slate.Light).At(-BeltWidth / 2 - 0.06f, -0.1f, 0))
        .At(TrackLayout.BeltX - 0.05f, 0.07f, 0).InSlot(2);

    private static BoxCollider ShowDeck(Node node, Mesh mesh)
    {
        const float thickness = 1;
        node.Layer = Layers.Ground;
        node.Show(mesh, Surface, TrackParts.Toy(Tone.Purple.Main), new Material { Gloss = 0 });
        var centre = (mesh.Bounds.Min + mesh.Bounds.Max) / 2;
        return node.Add(
            new BoxCollider { Center = centre.WithY(DeckTop - thickness / 2), Size = mesh.Bounds.Size.WithY(thickness) });
    }
}
