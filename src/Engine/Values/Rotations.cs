namespace TrigLoom.Engine;

/// <summary>Euler angles are in degrees, and apply about z, then x, then y. A positive x pitches the nose down.</summary>
public static class Rotations
{
    // Nearer the poles than this, yaw and roll can no longer be told apart.
    private const double PoleSine = 0.9999995;
    private const float Noise = 1e-4f;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle is from 0 up to, but not including, 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
        var sine = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        if (Math.Abs(sine) > PoleSine) return new Vector3(sine > 0 ? 90 : 270, Wrap(2 * Math.Atan2(y, w)), 0);

        return new Vector3(
            Wrap(Math.Asin(sine)),
            Wrap(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
            Wrap(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
    }

    /// <summary>The rotation without roll that points +z along <paramref name="forward"/>.</summary>
    public static Quaternion Look(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z)), 0);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => Maths.Repeat(to - from + 180, 360) - 180;

    private static float Wrap(double radians)
    {
        var degrees = (float)double.RadiansToDegrees(radians);
        return Math.Abs(degrees) < Noise ? 0 : Maths.Repeat(degrees, 360);
    }
}
