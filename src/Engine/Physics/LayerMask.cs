/*
 * Keeps one bit per layer, so a union is a bitwise or and membership a shift and test: layers 0
 * and 3 give binary 1001.
 */
namespace TrigLoom.Engine;

/// <summary>A set of the layers 0 to 31.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers) bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
