/*
 * Builds the flat backdrops that themes add together and that Sky keeps at Distance ahead of the
 * camera. Layers are told apart by z: near land at 0, far land at 0.2, clouds at 0.4, the sun at
 * 0.6 and stars at 0.8. Land shapes go through Hazy, which fades them out towards Foot.
 */
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Flat shapes for the horizon, which is at y = 0. The picture spans about 40 across, and 6 above it.</summary>
internal static class Skylines
{
    public const float Distance = 68;

    private const float HalfWidth = 27;

    /// <summary>Below it the fading land lies before the skyline, so there the skyline has faded too.</summary>
    private const float Foot = -4.4f;

    public static Mesh Hills(uint far, uint near) =>
        Ridge(far, 40, step => 1.2f + 1.1f * MathF.Sin(step * 0.55f)).At(0, 0, 0.2f)
        + Ridge(near, 40, step => -0.2f + 0.9f * MathF.Sin(step * 0.7f + 2));

    public static Mesh Peaks(uint far, uint near) =>
        Ridge(far, 16, step => step % 2 * (2.8f + MathF.Sin(step * 2.3f))).At(0, 0, 0.2f)
        + Ridge(near, 22, step => (step + 1) % 2 * (2 + 0.7f * MathF.Sin(step * 1.7f)) - 1.2f);

    /// <summary>Flat tops: mesas where they slope, towers where they don't.</summary>
    public static Mesh Blocks(uint far, uint near, int count, float slope) => Enumerable.Range(0, count).Select(i =>
    {
        // Centres lie 2 * half apart, so a slope makes the feet overlap, and odd blocks stand 0.2
        // further back. With count 9 and slope 1.6, half is 3, the foot reaches 4.6 from the
        // centre and the top 2.2. The slope has to stay below 2 * half, or the top would cross
        // over itself.
        var (half, top) = (HalfWidth / count, 0.9f + i % 2 * 1.2f + 1.1f * MathF.Sin(i * 2.6f));
        return Hazy(Outlines.Symmetric(Outlines.Points(half + slope, Foot, half - slope / 2, top)), i % 2 == 0 ? near : far)
            .At(HalfWidth * ((2f * i + 1) / count - 1), 0, i % 2 * 0.2f);
    }).Merge();

    public static Mesh Clouds(uint rgb)
    {
        var cloud = Flat([.. Outlines.Arc(new(1.5f, 0), 0.9f, 0, 110, 4), .. Outlines.Arc(new(0, 0.35f), 1.15f, 35, 150, 5),
            .. Outlines.Arc(new(-1.4f, 0), 0.85f, 85, 180, 4)]).Paint(Color.Hex(rgb, 0.65f), Color.Hex(rgb));
        return (cloud.At(-13, 3.4f, 0) + cloud.Scale(-0.7f, 0.7f, 1).At(-3.5f, 2.2f, 0) + cloud.Scale(1.2f).At(15, 3, 0))
            .At(0, 0, 0.4f);
    }

    public static Mesh Sun(uint rgb, float x, float y, float radius) =>
        (Flat(Outlines.Circle(radius, 20)).Paint(rgb)
            + Flat(Outlines.Circle(radius * 1.4f, 20)).Paint(Color.Hex(rgb, 0.35f)).At(0, 0, 0.1f)).At(x, y, 0.6f);

    public static Mesh Stars() => Enumerable.Range(0, 30).Select(i => Flat(Outlines.Star(0.14f + i % 3 * 0.06f, 0.06f, 4))
        .At(HalfWidth * (i / 15f - 1), 4 + 2.2f * MathF.Sin(i * 2.4f), 0.8f)).Merge();

    /// <summary>
    /// Neighbouring pieces each ask heightAt for the edge they share, so it has to give the same
    /// answer every time, and also accept steps itself.
    /// </summary>
    private static Mesh Ridge(uint rgb, int steps, Func<int, float> heightAt) => Enumerable.Range(0, steps).Select(step =>
    {
        var (left, right) = (HalfWidth * (2f * step / steps - 1), HalfWidth * (2f * (step + 1) / steps - 1));
        return Hazy(Outlines.Points(left, Foot, right, Foot, right, heightAt(step + 1), left, heightAt(step)), rgb);
    }).Merge();

    /// <summary>
    /// Alpha is 0 at Foot and 1 at y = 2; at y = -1.2 it is 3.2 / 6.4 = 0.5.
    /// </summary>
    private static Mesh Hazy(Vector2[] outline, uint rgb) =>
        Flat(outline).Paint(point => Color.Hex(rgb, Maths.InverseLerp(Foot, 2, point.Y)));
}
