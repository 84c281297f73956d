using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>A cylinder seen from behind, with its chambers where the gun has them.</summary>
internal static class MagazineLayout
{
    private const int PerRow = PlayerAttackController.ChambersPerLayer;
    private const float SingleRowScale = 0.48f;
    private const float PixelsPerUnit = 250;

    // Sized for a band of steel between the outermost chambers and the rim, which the second row's reach at its sides.
    private static readonly Sprite[] Drums = [DrawDrum(260), DrawDrum(390), DrawDrum(440)];

    private static readonly Sprite Round = Brush.Draw("Round", 72, 72, default, brush =>
    {
        brush.Disc(36, 36, 36, Palette.Ink);
        brush.Disc(36, 36, 29, Tone.Gold.Light, Tone.Gold.Main);
        brush.Disc(36, 36, 9, Tone.Gold.Dark);
    });

    /// <summary>About 130 across. The first row is full, as a new gun's is.</summary>
    public static MagazineWidget AddMagazine(this Widget parent, int extraChambers)
    {
        var drum = parent.AddImage("Cylinder", Drums[0]).Scaled(SingleRowScale).PassingTaps();
        for (var row = 0; row < Drums.Length; row++) drum.AddRowOfSlots(row).Node.Active = row == 0;

        var widget = drum.Node.Add(new MagazineWidget
        {
            _singleRowMagazineSprite = Drums[0],
            _secondRowMagazineSprite = Drums[1],
            _thirdRowMagazineSprite = Drums[2],
        });
        for (var i = 0; i < extraChambers; i++) widget.AddMagazine();
        return widget;
    }

    private static Rect AddRowOfSlots(this Widget drum, int row)
    {
        var slots = drum.AddRect($"Row {row + 1}");
        for (var chamber = 0; chamber < PerRow; chamber++)
        {
            var place = CylinderLayout.ChamberCenter(row * PerRow + chamber) * PixelsPerUnit;
            slots.AddImage("Slot", Round, row == 0 || chamber == 0 ? Color.White : Color.Black).At(place.X, place.Y);
        }

        return slots;
    }

    private static Sprite DrawDrum(int size) => Brush.Draw($"Drum {size}", size, size, default, brush =>
    {
        var middle = size / 2f;
        brush.Disc(middle, middle, middle, Palette.Ink);
        brush.Disc(middle, middle, middle * 0.91f, Tone.White.Main, Tone.Slate.Main);
        brush.Disc(middle, middle, 16, Palette.Ink);
    });
}
