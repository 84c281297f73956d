using static TrigLoom.Content.MeshBuilder;

namespace TrigLoom.Content;

// The solids that an outline sweeps out. Gentle corners of an outline are shaded smooth, sharp ones stay sharp.
public static partial class Shapes
{
    /// <summary>Spins a profile of (radius, y) points about y. It runs from the bottom up; a radius of 0 closes an end.</summary>
    public static Mesh Lathe(Vector2[] profile, int sides = Sides) => Revolve(profile, isClosed: false, sides);

    /// <summary>An outline in x and y made <paramref name="depth"/> thick along z, with soft edges.</summary>
    public static Mesh Extrude(Vector2[] outline, float depth, float? bevel = null)
    {
        var rim = Polygon.Anticlockwise(outline);
        var edge = bevel ?? Math.Min(depth, Polygon.ShortestSpan(rim) / 2) * BevelShare;
        var face = Polygon.Inset(rim, edge);
        var builder = new MeshBuilder();
        foreach (var side in Polygon.Sides(rim, isClosed: true))
        {
            builder.Sheet(1, 3, (end, ring) =>
            {
                var (point, outward) = end == 0 ? (side.From, side.FromNormal) : (side.To, side.ToNormal);
                var z = ring < 2 ? -1 : 1;
                return ring is 0 or 3
                    ? Corner(new Vector3(face[point], z * depth / 2), Vector3.UnitZ * z)
                    : Corner(new Vector3(rim[point], z * (depth / 2 - edge)), new Vector3(outward, 0));
            });
        }

        AddFace(builder, face, -depth / 2, -Vector3.UnitZ);
        AddFace(builder, face, depth / 2, Vector3.UnitZ);
        return builder.Build().MapFromFront();
    }

    /// <summary>An outline in x and y as one flat face towards -z.</summary>
    public static Mesh Flat(Vector2[] outline)
    {
        var builder = new MeshBuilder();
        AddFace(builder, Polygon.Anticlockwise(outline), 0, -Vector3.UnitZ);
        return builder.Build().MapFromFront();
    }

    /// <summary>A hose along a path, with blunt ends, that may taper.</summary>
    public static Mesh Tube(Vector3[] path, float radius, float? endRadius = null, int sides = 6)
    {
        var last = path.Length - 1;
        var frames = FramesAlong(path);
        var builder = new MeshBuilder();
        builder.Sheet(sides, last + 2, (column, row) =>
        {
            var point = Math.Clamp(row - 1, 0, last);
            var uv = new Vector2((float)column / sides, (float)point / last);
            var isTip = point != row - 1;
            var outward = isTip ? Vector3.UnitZ * Math.Sign(row - 1) : new Vector3(Outlines.Direction(uv.X * 360), 0);
            var normal = Vector3.Transform(outward, frames[point]);
            var reach = float.Lerp(radius, endRadius ?? radius, uv.Y) * (isTip ? 0.5f : 1);
            return Corner(path[point] + normal * reach, normal, uv);
        });
        return builder.Build();
    }

    private static Mesh Revolve(Vector2[] points, bool isClosed, int sides)
    {
        var profile = Polygon.WithoutRepeats(points);
        var (bottom, top) = (profile.Min(point => point.Y), profile.Max(point => point.Y));
        var builder = new MeshBuilder();
        foreach (var side in Polygon.Sides(profile, isClosed))
        {
            builder.Sheet(sides, 1, (column, end) =>
            {
                var (point, normal) = end == 0 ? (profile[side.From], side.FromNormal) : (profile[side.To], side.ToNormal);
                if (point.X == 0 && Math.Abs(normal.Y) > 0.8f) normal = new Vector2(0, Math.Sign(normal.Y));

                // The seam is at the back, so that a texture reads from the front.
                var turn = (float)column / sides;
                var around = Outlines.Direction(90 + turn * 360);
                return Corner(
                    new Vector3(around.X * point.X, point.Y, around.Y * point.X),
                    new Vector3(around.X * normal.X, normal.Y, around.Y * normal.X),
                    new Vector2(point.X == 0 ? 0.5f : turn, Maths.InverseLerp(top, bottom, point.Y)));
            });
        }

        return builder.Build();
    }

    private static void AddFace(MeshBuilder builder, Vector2[] outline, float z, Vector3 normal)
    {
        foreach (var (a, b, c) in Polygon.Triangles(outline))
            builder.Triangle(
                Corner(new Vector3(a, z), normal), Corner(new Vector3(b, z), normal), Corner(new Vector3(c, z), normal));
    }

    /// <summary>
    /// For each point, a rotation that takes +z along the path, and twists as little as it can from the one before.
    /// </summary>
    private static Quaternion[] FramesAlong(Vector3[] path)
    {
        var frames = new Quaternion[path.Length];
        var frame = Rotations.Look(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            var heading = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized();
            var before = Vector3.Transform(Vector3.UnitZ, frame);
            var bend = new Quaternion(Vector3.Cross(before, heading), 1 + Vector3.Dot(before, heading));
            frames[i] = frame = Quaternion.Normalize(bend * frame);
        }

        return frames;
    }
}
