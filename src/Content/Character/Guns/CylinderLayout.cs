using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>Where the eighteen chambers lie about the cylinder's axis: they pack into a flower, six at a time.</summary>
public static class CylinderLayout
{
    public const int Layers = PlayerAttackController.SlotCount / PlayerAttackController.ChambersPerLayer;
    public const float ChamberPitch = 0.3f;
    public const float Length = 0.5f;

    /// <summary>The lowest barrel lines up with the top chamber of the first layer.</summary>
    public static readonly Vector3 BarrelAxis = new(0, ChamberPitch, 0);

    /// <summary>The cameras look down on the gun, so the cylinder leans forward to show them its bullets.</summary>
    public static readonly Vector3 Tilt = new(13, 0, 0);

    private static readonly (float Radius, float Angle)[] Rings = [(1, 90), (MathF.Sqrt(3), 60), (2, 90)];

    /// <summary>The chambers run clockwise from the top, so that each turn of the cylinder brings up the next.</summary>
    public static Vector3 ChamberCenter(int slot)
    {
        var (layer, chamber) = Math.DivRem(slot, PlayerAttackController.ChambersPerLayer);
        var angle = Rings[layer].Angle - 360f * chamber / PlayerAttackController.ChambersPerLayer;
        return new Vector3(Outlines.Direction(angle) * Rings[layer].Radius * ChamberPitch, 0);
    }

    /// <summary>A bullet's base stands out of the back of its chamber, where the player can read its number.</summary>
    public static Vector3 BulletPosition(int slot) => ChamberCenter(slot).WithZ(0.13f - Length / 2);
}
