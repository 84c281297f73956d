/*
 * Punch and Shake go through Fading, which fills an array of offsets that shrink towards the end.
 * Begin finds the pose to swing about, Apply writes that pose plus a blend of two neighbouring
 * offsets, and Interrupt writes the bare pose back. Running wobbles of the same node and part
 * agree on one rest pose, since a new one copies it from one that has begun.
 */
namespace TrigLoom.Engine;

/// <summary>The part of a node's local pose that wobbles.</summary>
internal enum PosePart
{
    Position,
    Rotation,
    Scale,
}

/// <summary>
/// A shake or a punch: swings through offsets and back to rest. However they overlap or are stopped, none drifts.
/// </summary>
internal sealed class WobbleTween(Node node, PosePart part, Vector3[] swings, float seconds) : Tween(node, seconds, Ease.Linear)
{
    private const int FewestSwings = 2;

    private Vector3 _rest;

    private Vector3 Value
    {
        get => part switch
        {
            PosePart.Position => node.LocalPosition,
            PosePart.Rotation => node.LocalEuler,
            _ => node.LocalScale,
        };
        set
        {
            if (part == PosePart.Position) node.LocalPosition = value;
            else if (part == PosePart.Rotation) node.LocalEuler = value;
            else node.LocalScale = value;
        }
    }

    public static WobbleTween Punch(Node node, PosePart part, Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Fading(node, part, seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    public static WobbleTween Shake(Node node, PosePart part, Vector3 strength, float seconds, int vibrato, float randomness)
    {
        var moving = new Vector3(Math.Sign(strength.X), Math.Sign(strength.Y), Math.Sign(strength.Z));
        var direction = (Rng.InsideUnitSphere * moving).Normalized();
        var scatter = MathF.Sin(float.DegreesToRadians(Math.Min(randomness, 180)) / 2);
        // The lambda keeps the last direction and turns it round, so a swing heads roughly
        // opposite to the one before. A randomness of 0 makes scatter 0, which leaves a plain
        // reversal.
        return Fading(node, part, seconds, vibrato, _ =>
            strength * (direction = (Rng.InsideUnitSphere * moving * scatter - direction).Normalized()));
    }

    private protected override float Begin()
    {
        _rest = Value;
        // Value may already be displaced by another wobble. Keeping that reading as the rest pose
        // would make the displacement permanent.
        foreach (var tween in App.State<TweenRunner>().All)
            if (tween != this && tween is WobbleTween { IsRunning: true, HasBegun: true } other && other.Moves(node, part))
                _rest = other._rest;
        return 0;
    }

    private protected override void Apply(float progress)
    {
        // The first swing is half as long as the others, since it starts from rest.
        var along = Maths.Clamp01(progress) * (swings.Length + 0.5f) + 0.5f;
        // With three swings, along runs from 0.5 to 4. At 1 the first swing is fully reached; at 4
        // both neighbours lie outside the array and count as zero, so the pose ends exactly at
        // rest.
        var swing = (int)along;
        var blend = swing == 0 ? Ease.OutSine.At(2 * along - 1) : Ease.InOutSine.At(along - swing);
        Value = _rest + Vector3.Lerp(Swing(swing - 1), Swing(swing), blend);
    }

    private protected override void Interrupt() => Value = _rest;

    private static WobbleTween Fading(Node node, PosePart part, float seconds, int vibrato, Func<int, Vector3> swing)
    {
        // A vibrato of 10 over 0.5 seconds gives a count of 5: four swings at 1, 0.8, 0.6 and 0.4
        // of their strength. The minimum of two leaves one swing even for a very short time.
        var count = Math.Max(FewestSwings, (int)(vibrato * seconds));
        var swings = new Vector3[count - 1];
        for (var i = 0; i < swings.Length; i++) swings[i] = swing(i) * (1 - (float)i / count);
        return new WobbleTween(node, part, swings, seconds);
    }

    private bool Moves(Node otherNode, PosePart otherPart) => node == otherNode && part == otherPart;

    private Vector3 Swing(int index) => index >= 0 && index < swings.Length ? swings[index] : Vector3.Zero;
}
