namespace TrigLoom.Engine;

/// <summary>How a particle is turned.</summary>
public enum Facing
{
    /// <summary>End over end, about an axis of its own.</summary>
    Tumbling,

    /// <summary>Flat towards the camera, spinning in that plane.</summary>
    Camera,

    /// <summary>With its +z along its flight.</summary>
    Flight,

    /// <summary>As the effect's node is, spinning about its z.</summary>
    Node,
}

/// <summary>Two ends between which each particle draws a number of its own.</summary>
public readonly record struct Between(float From, float To)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float share) => float.Lerp(From, To, share);
}

/// <summary>One kind of particle within an effect. It never changes, so all Apps can share it.</summary>
public sealed record Spray(Mesh Mesh, Material Material)
{
    public int Count { get; init; } = 1;

    /// <summary>Seconds after the effect's start at which a particle is born.</summary>
    public Between Delay { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>The middle of the birthplace, along the node's axes.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>How far from the origin a particle may be born, either way along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>How far out along its direction a particle is born.</summary>
    public float Radius { get; init; }

    /// <summary>The axis of the cone in which the particles leave, evenly spaced round it.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees off the axis: 90 is a ring, and 0 to 180 a ball.</summary>
    public Between Spread { get; init; } = (0, 180);

    public Between Speed { get; init; }

    /// <summary>The rate, a second, at which the speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>Downwards in the world; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady velocity in the world, on top of the rest.</summary>
    public Vector3 Drift { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>Multiplies the size over a life from 0 to 1.</summary>
    public Curve? Growth { get; init; }

    /// <summary>Each particle takes one, in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that all turn to as they age, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life after which a particle starts to fade out.</summary>
    public float FadesFrom { get; init; } = 1;

    public Facing Facing { get; init; }

    /// <summary>Degrees a second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>Whether it is drawn with <see cref="ParticleEffect.Material"/>, where that is set.</summary>
    public bool TakesMaterial { get; init; }

    /// <summary>When the last particle is gone.</summary>
    public float Seconds => Delay.To + Life.To;
}
