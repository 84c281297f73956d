namespace TrigLoom.Engine;

/// <summary>Which way a rotation gets to its angles.</summary>
public enum Turn
{
    Shortest,

    /// <summary>From the present angles, read as 0 to 360, to the very numbers given: it may wind several times.</summary>
    Beyond360,
}

/// <summary>Takes Euler angles to others, each axis on its own.</summary>
internal sealed class TurnTween(Node node, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds, Turn turn)
    : ValueTween(node, () => read().AsVector4(), angles => write(angles.AsVector3()), to.AsVector4(), seconds)
{
    private protected override (Vector4 Start, Vector4 End) Ends(Vector4 present, Vector4 given)
    {
        if (IsRelative || turn == Turn.Beyond360) return base.Ends(present, given);

        // Every rotation has two sets of angles, and a pitch past the vertical reads back as the other one.
        var direct = Way(present, given);
        var overThePole = Way(new Vector4(180 - present.X, present.Y + 180, present.Z + 180, 0), given);
        return (given - (overThePole.LengthSquared() < direct.LengthSquared() ? overThePole : direct), given);
    }

    private static Vector4 Way(Vector4 from, Vector4 to) => new(Way(from.X, to.X), Way(from.Y, to.Y), Way(from.Z, to.Z), 0);

    /// <summary>A half turn goes the way the numbers say.</summary>
    private static float Way(float from, float to) => Math.Abs(to - from) <= 180 ? to - from : Rotations.Delta(from, to);
}
