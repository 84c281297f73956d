/*
 * Proves the shapes of the mesh kit sound by arithmetic instead of by eye. Solids pairs each mesh
 * with the volume it should have; the test splits it into triangles, sums their signed volumes and
 * compares vertex normals with the way the triangles face. Triangles and Facing supply the corners
 * and the directions for both checks.
 */
using TrigLoom.Content;

namespace TrigLoom.Game.Tests;

public sealed class MeshKitTests
{
    /// <summary>
    /// Covers an area of 4, so the extrusion by 2 holds 8. The inner corner at (1, 1) makes it
    /// concave.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = Outlines.Points(0, 0, 0, 2, 1, 2, 1, 1, 3, 1, 3, 0);

    /// <summary>
    /// Volumes come from the usual formulas. The capsule is a cylinder of length 2 plus a unit
    /// sphere, 6.28 + 4.19 = 10.47; the tapered cube is a frustum, 3 / 3 * (9 + 3 + 1) = 13.
    /// </summary>
    private static readonly (string Name, Mesh Mesh, float Volume)[] Solids =
    [
        ("sharp box", Shapes.Box(1, 2, 3, bevel: 0), 6),
        ("bevelled box", Shapes.Box(1, 2, 3, bevel: 0.1f), 5.89f),
        ("wholly round box", Shapes.Box(2, 2, 2, bevel: 1, steps: 12), 4.19f),
        ("sphere", Shapes.Sphere(1, sides: 48), 4.19f),
        ("dome", Shapes.Dome(1, sides: 48), 2.09f),
        ("capsule", Shapes.Capsule(1, 4, sides: 48), 10.47f),
        ("cylinder", Shapes.Cylinder(1, 2, bevel: 0, sides: 48), 6.28f),
        ("cone", Shapes.Cone(1, 3, sides: 48), 3.14f),
        ("pipe", Shapes.Pipe(2, 1, 1, bevel: 0, sides: 48), 9.42f),
        ("torus", Shapes.Torus(2, 0.5f, 48, 48), 9.87f),
        ("bent tube", Shapes.Tube(Outlines.Curve(default, Vector3.UnitY * 4, new Vector3(4, 4, 0), 24), 0.2f, sides: 48), 0.824f),
        ("concave extrusion", Shapes.Extrude(ClockwiseL, 2, bevel: 0), 8),
        ("bevelled extrusion", Shapes.Extrude(ClockwiseL, 2, bevel: 0.05f), 7.98f),
        ("mirrored, in two slots", Shapes.Cube(1, bevel: 0).At(2, 0, 0).Mirrored() + Shapes.Cube(1, bevel: 0).InSlot(1), 3),
        ("stretched and faceted", Shapes.Sphere(1, sides: 48).Scale(3, 1, -1).Faceted(), 12.57f),
        ("tapered", Shapes.Cube(3, bevel: 0).Taper(1 / 3f), 13),
    ];

    [Fact]
    public void Every_solid_is_closed_faces_outward_and_is_shaded_the_way_it_faces() => Assert.All(Solids, solid =>
    {
        // Away from the origin, a gap or a flipped triangle changes the signed volume by much.
        var triangles = Triangles(solid.Mesh.At(3, 4, 5));
        // Each product is six times the signed volume of the tetrahedron between the origin and a
        // triangle. In a closed mesh the parts outside the solid cancel out.
        var volume = triangles.Sum(corners => Vector3.Dot(corners[0].Position, Facing(corners))) / 6;

        // The 1.5 % allows for flat facets: a circle of 48 sides loses about 0.3 % of its area. A
        // mesh turned inside out has a negative volume and fails too.
        Assert.True(Math.Abs(volume / solid.Volume - 1) < 0.015f, $"The {solid.Name} holds {volume}.");
        Assert.All(triangles, corners => Assert.All(corners, corner =>
        {
            Assert.Equal(1, corner.Normal.Length(), tolerance: 1e-3f);
            Assert.True(Vector3.Dot(corner.Normal, Facing(corners)) > 0, $"The {solid.Name} is shaded inside out.");
        }));
    });

    /// <summary>
    /// Not normalised: the length is twice the triangle's area, which the volume sum needs.
    /// Swapping two corners reverses it.
    /// </summary>
    private static Vector3 Facing(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);

    /// <summary>
    /// Goes through all slots, so a part with another material is not left out. Each slot must hold
    /// whole triangles, or the groups of three would shift.
    /// </summary>
    private static List<Vertex[]> Triangles(Mesh mesh) =>
        [.. Enumerable.Range(0, mesh.SlotCount).SelectMany(slot => mesh.Indices(slot).ToArray()).Select(i => mesh.Vertices[i])
            .Chunk(3)];
}
