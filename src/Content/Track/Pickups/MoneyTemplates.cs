using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Coins, and the bundles of notes that gates and racks show.</summary>
internal static class MoneyTemplates
{
    /// <summary>The scale to which a chest's coin grows.</summary>
    private const float DroppedScale = 0.35f;

    private const float CoinRadius = 0.45f;

    public static readonly Mesh Bundle = Box(0.56f, 0.16f, 0.32f, 0.03f).Paint(Tone.Green.Dark, Tone.Green.Light)
        + Box(0.16f, 0.18f, 0.34f, 0).Paint(Palette.Paper);

    public static readonly Mesh CoinMesh = Cylinder(CoinRadius, 0.16f, 0).AlongZ().Paint(Tone.Gold.Main)
        + (Flat(Outlines.Circle(CoinRadius * 0.8f, 12)).Paint(Tone.Gold.Dark).At(0, 0, -0.085f)
            + Flat(Outlines.Star(0.31f, 0.15f)).Paint(Tone.Gold.Light).At(0, 0, -0.09f)).AroundY(2);

    public static readonly Template Coin = new("Coin", root =>
    {
        AddSpinningCoin(root.AddChild("Tilt", new Vector3(0, 0.7f, 0)));
        root.AddTrigger(Layers.Fixture, 1.2f, 0.6f, height: 1.2f, y: 0.2f);
        root.Add<CollectMoneyController>();
    });

    /// <summary>Lands as a cube, so that whichever way it falls it is tall enough for the character to touch.</summary>
    public static readonly Template DroppedCoin = new("Dropped coin", root =>
    {
        AddSpinningCoin(root).Scale(1 / DroppedScale);
        root.Layer = Layers.Fixture;
        root.Add(new BoxCollider { Size = new Vector3(2 * CoinRadius / DroppedScale) });
        root.Add<Body>();
        root.Add<CollectMoneyController>();
    });

    private static MeshRenderer AddSpinningCoin(Node parent)
    {
        var coin = parent.AddMesh("Coin", CoinMesh, new Material { Gloss = 0.8f, Glow = 0.45f }).WithShadow();
        coin.Node.Spin(new Vector3(0, 180, 0), 1.1f);
        return coin;
    }
}
