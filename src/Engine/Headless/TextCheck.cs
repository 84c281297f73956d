/*
 * Goes through the collected graphics, which must come in drawing order from back to front, and
 * words a complaint for text a player could not read. Each label is measured alone against its
 * box, clip and smallest size, then compared with the labels drawn after it. An overlap is thus
 * reported once, from the lower label.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Engine;

/// <summary>Finds text that a player could not read.</summary>
internal static class TextCheck
{
    private const float Tolerance = 2;
    private const float SmallestSize = 18;
    private const float CoveringAlpha = 0.4f;

    public static IEnumerable<string> Problems(List<ShownGraphic> shown)
    {
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].Graphic is not Label label) continue;

            if (Flaw(label, shown[i].Clip) is { } flaw) yield return $"{Describe(label)} {flaw}.";
            if (Overlapping(shown, i) is { } other) yield return $"{Describe(label)} lies under {Describe(other)}.";
        }
    }

    private static string Describe(Label label) => $"\"{label.PlainText}\" ({label.Node})";

    private static bool Holds(Area outer, Area inner) => outer.Grow(Tolerance).Intersect(inner) == inner;

    /// <summary>
    /// Gives the first flaw met, so a label that leaves its box and is also cut off reports the box
    /// alone.
    /// </summary>
    private static string? Flaw(Label label, Area clip)
    {
        // Rows are meant to slide out at the ends of a list.
        if (label.InParents<ScrollView>() is not null)
            clip = new Area(clip.Min with { Y = float.MinValue }, clip.Max with { Y = float.MaxValue });

        if (!Holds(label.Rect.LocalArea, label.Ink)) return "runs out of its box";
        if (!Holds(clip, label.InkOnScreen)) return "is cut off";
        // Size 30 at a screen scale of 0.5 shows as 15, which is under 18.
        return label.ShownSize * label.Rect.ScreenScale < SmallestSize ? "is too small to read" : null;
    }

    /// <summary>The first later text over this one, unless a panel or a shade between the two sets them apart.</summary>
    private static Label? Overlapping(List<ShownGraphic> shown, int index)
    {
        for (var above = index + 1; above < shown.Count; above++)
        {
            // Shrinking the shared area lets texts that barely touch pass.
            var common = Seen(shown[index]).Intersect(Seen(shown[above])).Grow(-Tolerance);
            if (shown[above].Graphic is not Label other || common.IsEmpty) continue;

            // One image must cover the whole shared area by itself. Alpha 0.5 under a tint of 0.5
            // gives 0.25, too faint to part them.
            var isParted = shown[(index + 1)..above].Exists(between =>
                between.Graphic is Image image && image.Alpha * between.Tint.Color.A > CoveringAlpha
                    && Holds(Seen(between), common));
            if (!isParted) return other;
        }

        return null;
    }

    private static Area Seen(ShownGraphic shown) => shown.Graphic.InkOnScreen.Intersect(shown.Clip);
}
