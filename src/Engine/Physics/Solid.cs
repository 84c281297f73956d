/*
 * Answers overlap, ray and nearest-point questions for a box core grown by a radius. Overlaps and
 * IsHitBy hand the shape to NarrowPhase, which reads it through SupportMap and GetCenter. Both
 * work relative to Center, so the other shape's position or the ray's origin is passed as an
 * offset from it.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TrigLoom.Engine;

/// <summary>A box with rounded edges in world space, which is also every sphere and capsule.</summary>
/// <param name="Trail">Smears the shape from its place to this offset, for all that it touches along a move.</param>
internal readonly record struct Solid(
    Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius, Vector3 Trail = default)
    : ISupportMappable
{
    public Vector3 Size => 2 * (HalfCore + new Vector3(Radius));

    public Bounds Bounds
    {
        get
        {
            // The absolute turned half axes sum to the core's world half extents; Trail then
            // widens only the sides it points to.
            var reach = Reach(Vector3.UnitX) + Reach(Vector3.UnitY) + Reach(Vector3.UnitZ) + new Vector3(Radius);
            return new Bounds(
                Center - reach + Vector3.Min(Trail, Vector3.Zero), Center + reach + Vector3.Max(Trail, Vector3.Zero));
        }
    }

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);

    public bool IsHitBy(Vector3 origin, Vector3 direction, out float distance) =>
        NarrowPhase.RayCast(this, origin - Center, direction, out distance, out _);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var onCore = Center + Vector3.Transform(Vector3.Clamp(Unturned(point - Center), -HalfCore, HalfCore), Rotation);
        return Maths.MoveTowards(onCore, point, Radius);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.Transform(Vector3.CopySign(HalfCore, Unturned(direction)), Rotation);
        // The sweep reaches farthest at the trail's end only if the direction leans along it, else
        // at its start.
        result = corner + ((Vector3)direction).Normalized() * Radius + (Vector3.Dot(direction, Trail) > 0 ? Trail : Vector3.Zero);
    }

    /// <summary>
    /// Halfway along the sweep, relative to Center.
    /// </summary>
    public void GetCenter(out JVector point) => point = Trail / 2;

    private Vector3 Reach(Vector3 axis) => Vector3.Abs(Vector3.Transform(axis * HalfCore, Rotation));

    private Vector3 Unturned(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));
}
