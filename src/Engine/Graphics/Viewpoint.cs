namespace TrigLoom.Engine;

/// <summary>Where a picture is taken from, and with what lens.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Looks the given way, from just far enough for all of <paramref name="subject"/> to be in the picture.</summary>
    public static Viewpoint Framing(Bounds subject, Quaternion rotation, float fieldOfView, float aspect)
    {
        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var distance = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f);
            var seen = Vector3.Transform(side * subject.Size, Quaternion.Conjugate(rotation));
            distance = Math.Max(distance, Math.Max(Math.Abs(seen.X) / aspect, Math.Abs(seen.Y)) / slope - seen.Z);
        }

        distance = Math.Max(distance, 0.01f);
        var position = subject.Center - Vector3.Transform(Vector3.UnitZ * distance, rotation);
        return new Viewpoint(position, rotation, fieldOfView, distance / 20, distance * 20);
    }

    /// <summary>From the world to clip space, with +x on the right. <paramref name="aspect"/> is width over height.</summary>
    public Matrix4x4 ViewProjection(float aspect) =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
}
