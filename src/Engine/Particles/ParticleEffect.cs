namespace TrigLoom.Engine;

/// <summary>
/// Sprays of particles that move with the node, whose scale they ignore. A particle's whole flight follows from its number and
/// the effect's age, so nothing is stored or stepped and an effect that nobody looks at costs nothing.
/// </summary>
public sealed class ParticleEffect(params Spray[] sprays) : Component
{
    private const float GoldenTurn = 2.399963f;

    private readonly float _seconds = sprays.Max(static spray => spray.Seconds);

    public IReadOnlyList<Spray> Sprays => sprays;

    /// <summary>Starts each particle anew when it ends. Otherwise the node is destroyed after the last.</summary>
    public bool Loops { get; init; }

    /// <summary>For the sprays that take it.</summary>
    public Material? Material { get; set; }

    /// <summary>Game seconds since it was last enabled.</summary>
    public float Age { get; set; }

    public Material MaterialOf(Spray spray) => spray.TakesMaterial ? Material ?? spray.Material : spray.Material;

    /// <summary>The particle of that number as a camera so turned sees it now; null if it is not yet born, or gone.</summary>
    public Particle? Sample(int sprayIndex, int index, Quaternion cameraRotation)
    {
        var spray = sprays[sprayIndex];
        var dice = new Dice(Node.Id, sprayIndex, index);
        var life = spray.Life.At(dice.Next());
        var age = Age - spray.Delay.At(dice.Next());
        if (age < 0 || (age >= life && !Loops)) return null;

        dice.Stir((int)(age / life));
        age %= life;
        var (position, velocity) = Fly(spray, index, age, ref dice);
        var size = spray.Size.At(dice.Next()) * (spray.Growth?.Evaluate(age / life) ?? 1);
        var rotation = Orient(spray, age, velocity, cameraRotation, ref dice);
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return new Particle(matrix, Tint(spray, index, age / life));
    }

    protected override void OnEnable() => Age = 0;

    protected override void OnUpdate()
    {
        Age += Node.App.Clock.Delta;
        if (Age >= _seconds && !Loops) Node.Destroy();
    }

    private static Color Tint(Spray spray, int index, float share)
    {
        var color = spray.Colors[index % spray.Colors.Length];
        if (spray.EndColor is { } end) color = Color.Lerp(color, end, share);
        return color.WithAlpha(color.A * (1 - Maths.InverseLerp(spray.FadesFrom, 1, share)));
    }

    private (Vector3 Position, Vector3 Velocity) Fly(Spray spray, int index, float age, ref Dice dice)
    {
        var (off, round) = (float.DegreesToRadians(spray.Spread.At(dice.Next())), (Node.Id + index) * GoldenTurn);
        var inCone = new Vector3(MathF.Sin(off) * MathF.Cos(round), MathF.Sin(off) * MathF.Sin(round), MathF.Cos(off));
        var direction = Vector3.Transform(inCone, Node.Rotation * Rotations.Look(spray.Direction));
        var birthplace = Node.Position + Vector3.Transform(spray.Origin + spray.Scatter * dice.NextVector(), Node.Rotation);

        var speed = spray.Speed.At(dice.Next());
        var kept = MathF.Exp(-spray.Drag * age);
        var flown = spray.Drag == 0 ? speed * age : speed * (1 - kept) / spray.Drag;
        var fall = -Vector3.UnitY * spray.Gravity * age;
        var position = birthplace + direction * (spray.Radius + flown) + (spray.Drift + fall / 2) * age;
        return (position, direction * speed * kept + fall);
    }

    private Quaternion Orient(Spray spray, float age, Vector3 velocity, Quaternion cameraRotation, ref Dice dice)
    {
        var spin = float.DegreesToRadians(spray.Spin.At(dice.Next())) * (dice.Next() < 0.5f ? -1 : 1);
        var angle = spin == 0 ? 0 : dice.Next() * MathF.Tau + spin * age;
        return spray.Facing switch
        {
            Facing.Camera => cameraRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle),
            Facing.Node => Node.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle),
            Facing.Flight => Rotations.Look(velocity),
            _ => Quaternion.CreateFromAxisAngle(dice.NextVector().Normalized(), angle),
        };
    }

    /// <summary>Draws that repeat for the same particle, and leave the game's own source of chance alone.</summary>
    private struct Dice
    {
        private uint _state;

        public Dice(params ReadOnlySpan<int> seeds)
        {
            foreach (var seed in seeds) Stir(seed);
        }

        public void Stir(int seed)
        {
            _state += (uint)seed + 0x9E3779B9;
            _state = (_state ^ _state >> 16) * 0x85EBCA6B;
            _state = (_state ^ _state >> 13) * 0xC2B2AE35;
            _state ^= _state >> 16;
        }

        public float Next()
        {
            Stir(0);
            return (_state >> 8) / (float)(1 << 24);
        }

        public Vector3 NextVector() => new Vector3(Next(), Next(), Next()) * 2 - Vector3.One;
    }
}
