namespace TrigLoom.Engine;

/// <summary>
/// Lets a node fly, tumble and come to rest on the ground, as the box round its first collider that is no trigger. While it
/// is kinematic, it moves only as it is told and takes no pushes.
/// </summary>
public sealed class Body : Component
{
    /// <summary>In radians a second. Any faster and a tumble reads as a flicker.</summary>
    public const float FastestSpin = 12;

    // Bodies are small pieces, so one inertia for each unit of mass does for them all.
    private const float InertiaPerMass = 0.1f;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) (Velocity, AngularVelocity) = (default, default);
            else if (IsRunning) OnEnable();
        }
    }

    public bool UseGravity { get; set; } = true;

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = Maths.MoveTowards(Vector3.Zero, value, FastestSpin);
    }

    internal bool IsSimulated { get; set; }

    public void AddVelocity(Vector3 change)
    {
        if (!IsKinematic) Velocity += change;
    }

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    /// <summary>Changes the angular velocity, whatever the mass.</summary>
    public void AddSpin(Vector3 change)
    {
        if (!IsKinematic) AngularVelocity += change;
    }

    /// <summary>A turning impulse.</summary>
    public void AddTorque(Vector3 impulse) => AddSpin(impulse / (Mass * InertiaPerMass));

    protected override void OnEnable()
    {
        if (!IsKinematic) Node.App.Get<PhysicsWorld>().Bodies.Add(this);
    }
}
