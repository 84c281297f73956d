/*
 * Draws the multiplier arc as a sprite and lays its labels, bonus and cursor around a pivot at the
 * arc's centre, far below the picture. Slots gives the angles for both the drawing and the labels.
 * The screen manager receives the texts and the cursor's node, and turning that node swings the
 * pointer along the arc.
 */
using System.Globalization;
using TrigLoom.Engine.UI;
using TrigLoom.Game;
using static TrigLoom.Game.EndGameUIManager;

namespace TrigLoom.Content;

/// <summary>The arc of multipliers, the cursor that swings along it, and the bonus it stands on.</summary>
internal static class MultiplierGauge
{
    private const int Width = 980;
    private const int Height = 300;
    private const int Outer = 930;
    private const int Inner = 780;
    private const float Outline = 8;
    /// <summary>
    /// Two degrees beyond the swing, so the cursor still stands on an outer slot at its furthest.
    /// </summary>
    private const float EndEdge = SwingEdge + 2;

    /// <summary>In the screen's order of slots. Degrees run anticlockwise from straight up.</summary>
    private static readonly (float From, float To, Tone Tone)[] Slots =
    [
        (-CenterEdge, CenterEdge, Tone.Gold), (CenterEdge, InnerEdge, Tone.Green), (-InnerEdge, -CenterEdge, Tone.Green),
        (-EndEdge, -InnerEdge, Tone.Blue), (InnerEdge, EndEdge, Tone.Blue),
    ];

    /// <summary>
    /// Must stay below Slots: static fields are set in the order of the text, and this drawing
    /// reads them.
    /// </summary>
    private static readonly Sprite Arc = Brush.Draw("Gauge", Width, Height, default, brush =>
    {
        foreach (var (from, to, tone) in Slots)
        {
            brush.Shape(Band(from, to, Inner, Outer), Outline, tone.Dark);
            // Starts 16 further out than the dark band beneath, which leaves a dark lip along the
            // inner edge.
            brush.Shape(Band(from, to, Inner + 16, Outer), 0, tone.Light, tone.Main);
            brush.Shape(Band(from + 1.4f, to - 1.4f, Outer - 26, Outer - 14), 0, Color.White.WithAlpha(0.45f));
        }
    });

    private static readonly Sprite Pointer = Brush.Draw("Pointer", 110, 110, default,
        brush => brush.Shape("M55 12L96 84Q100 98 86 98H24Q10 98 14 84Z", Outline, Color.White, Tone.White.Dark));

    public static Rect AddMultiplierGauge(this Widget parent, EndGameUIManager screen)
    {
        var gauge = parent.AddImage("Gauge", Arc).Rect;
        // The arc's centre is 150 - 16 - 930 = -796 from the picture's middle. It has to match the
        // centre used in Point, or the labels and pointer leave the arc.
        var pivot = gauge.AddRect("Pivot").Sized(0).At(0, Height / 2f - 2 * Outline - Outer);
        screen._wheelMultiplierTexts = [.. Slots.Select(slot => pivot.AddSlotLabel((slot.From + slot.To) / 2))];

        var bonus = pivot.AddImage("Bonus", ThemeSprites.Tag(Tone.Night)).Sized(440, 120).At(0, Inner - 160);
        screen._moneySpawnPos = bonus.AddIcon("Icon", Icons.Coin, 150).CenterAt(Align.Left, 30).Node;
        screen._multiplyText = bonus.AddHeading("Amount", "", 80, Tone.Gold.Light).Fill(110, 0, 30, 0);

        var cursor = pivot.AddRect("Cursor").Sized(0);
        cursor.AddImage("Pointer", Pointer).At(0, Inner - 22);
        screen._cursorParent = cursor.Node;
        return gauge;
    }

    /// <summary>
    /// Turning an empty rect at the pivot carries the label round to radius 867 and tilts it with
    /// its slot. Only the middle slot has an angle of exactly 0, and gets the larger text.
    /// </summary>
    private static Label AddSlotLabel(this Widget pivot, float angle) => pivot.AddRect("Slot").Sized(0).Turned(angle)
        .AddHeading("Multiplier", "", angle == 0 ? 92 : 70).Sized(angle == 0 ? 210 : 118, 120).At(0, (Inner + Outer) / 2 + 12);

    /// <summary>
    /// Goes along the outer arc, in to the inner radius and back the other way. The large-arc flag
    /// is 0, so a slot must span less than 180 degrees.
    /// </summary>
    private static string Band(float from, float to, int inner, int outer) =>
        $"M{Point(from, outer)}A{outer} {outer} 0 0 0 {Point(to, outer)}"
        + $"L{Point(to, inner)}A{inner} {inner} 0 0 1 {Point(from, inner)}Z";

    private static string Point(float angle, float radius)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        // Path coordinates run downwards, so angle 0 at radius 930 gives 490 16, and positive
        // angles go left. The invariant culture keeps a decimal comma out of the path.
        return string.Create(CultureInfo.InvariantCulture, $"{Width / 2f - radius * sin} {2 * Outline + Outer - radius * cos}");
    }
}
