using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The cylinder: a hub, and one sleeve for each slot of the <see cref="CylinderLayout"/>.</summary>
public static class MagazineModels
{
    public static readonly Mesh Hub = Shapes.Cylinder(0.16f, CylinderLayout.Length * 0.9f).AlongZ().Paint(0x4A5478);

    private static readonly Mesh Sleeve = Shapes.Pipe(0.16f, 0.12f, CylinderLayout.Length, bevel: 0, sides: 10).AlongZ();

    private static readonly Mesh[] Sleeves =
        [.. Enumerable.Range(0, PlayerAttackController.SlotCount).Select(slot => Sleeve.At(CylinderLayout.ChamberCenter(slot)))];

    public static readonly MagazineSkin Standard = InColor(Color.Hex(0x7C8BB5));

    /// <summary>Skins are numbered from 1.</summary>
    public static MagazineSkin Skin(int number) => InColor(HandModels.Palette(number));

    /// <summary>The colour is the material's, not the paint's, so that the green of a firing chamber replaces it.</summary>
    private static MagazineSkin InColor(Color color)
    {
        var material = new Material(color) { Gloss = 0.6f };
        return new MagazineSkin([.. Sleeves.Select(sleeve => new Model(sleeve, material))]);
    }
}
