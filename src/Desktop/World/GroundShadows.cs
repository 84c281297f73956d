/*
 * Draws a soft shadow quad under a caster's bounding box. Survey first collects the raised
 * surfaces, which stay in use until the next Survey; Draw then picks the highest one under the
 * caster, slants the box's outline along the light, and adds a quad just above that surface.
 */
namespace TrigLoom.Desktop;

/// <summary>Lays a soft patch on the ground below a thing: longer the taller it is, and fainter the higher it floats.</summary>
internal sealed class GroundShadows(Shot shot, QuadBatch quads)
{
    private const float AboveGround = 0.02f;
    private const float FadeHeight = 7;
    private const float LengthShare = 0.45f;
    private const float LeastSoftness = 0.14f;
    private const float MostSoftness = 0.6f;

    // Takes a quad's y to the world's z.
    private static readonly Matrix4x4 Flat = Matrix4x4.CreateRotationX(MathF.PI / 2);

    private readonly List<Bounds> _raised = [];

    /// <summary>Notes the surfaces that lie above the ground in this picture.</summary>
    public void Survey(List<ShadowCatcher> catchers)
    {
        _raised.Clear();
        foreach (var catcher in catchers)
            if (catcher.WorldSlab is var slab && slab.Max.Y > shot.Atmosphere.GroundHeight + AboveGround) _raised.Add(slab);
    }

    public void Draw(Bounds caster, float opacity)
    {
        var (atmosphere, height) = (shot.Atmosphere, SurfaceBelow(caster.Center));
        // The gap is zero for a caster that dips into the surface; a top at or below zero means it
        // lies wholly beneath, and gets no shadow.
        var (gap, top) = (Math.Max(caster.Min.Y - height, 0), caster.Max.Y - height);
        if (top <= 0 || gap >= FadeHeight) return;

        var footprint = Cast(caster, gap, top);
        var narrowest = Math.Min(footprint.Size.X, footprint.Size.Y);
        // A footprint 0.5 wide at a gap of 1 gives 0.35 + 0.1 = 0.45. The core, 0.25 - 0.27, is
        // then held at zero and the patch reaches 0.45 from the centre.
        var softness = Math.Clamp(narrowest * 0.7f + gap * 0.1f, LeastSoftness, MostSoftness);
        var core = Vector2.Max(footprint.Size / 2 - new Vector2(softness * 0.6f), Vector2.Zero);
        var reach = core + new Vector2(softness);
        // Only x is limited to the ground's width; z is left unbounded.
        var ground = new Vector2(atmosphere.GroundHalfWidth, float.MaxValue);
        var patch = new Area(footprint.Center - reach, footprint.Center + reach).Intersect(new Area(-ground, ground));

        var pose = Flat with { M42 = height + AboveGround };
        if (patch.IsEmpty || !shot.Sees(new Bounds(new Vector3(patch.Min, 0), new Vector3(patch.Max, 0)).Transformed(pose)))
            return;

        quads.Select(QuadKind.Shadow);
        var color = atmosphere.Shadow.Premultiplied() * (1 - gap / FadeHeight) * opacity;
        // Measured from the footprint's centre rather than the patch's, so cutting the patch at
        // the ground's edge does not move the shadow.
        quads.Add(pose, patch, patch.Shift(-footprint.Center).Scale(1 / softness), color, core / softness);
    }

    private float SurfaceBelow(Vector3 point)
    {
        var height = shot.Atmosphere.GroundHeight;
        foreach (var slab in _raised)
            if (point.Y > slab.Max.Y && point.Z >= slab.Min.Z && point.Z <= slab.Max.Z) height = Math.Max(height, slab.Max.Y);
        return height;
    }

    private Area Cast(Bounds caster, float bottom, float top)
    {
        var light = shot.Atmosphere.LightDirection;
        // Sideways shift for each unit of height. A light of (0.6, -0.8, 0) gives 0.75 * 0.45 =
        // 0.34 along x; the floor of 0.3 keeps a low light from stretching it without limit.
        var slant = new Vector2(light.X, light.Z) / Math.Max(-light.Y, 0.3f) * LengthShare;
        var (foot, head) = (slant * bottom, slant * top);
        return new Area(
            new Vector2(caster.Min.X, caster.Min.Z) + Vector2.Min(foot, head),
            new Vector2(caster.Max.X, caster.Max.Z) + Vector2.Max(foot, head));
    }
}
