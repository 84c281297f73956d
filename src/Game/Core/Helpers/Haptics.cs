using TrigLoom.Platform;

namespace TrigLoom.Game;

/// <summary>The pulses that the game gives, unless the player has switched them off.</summary>
public static class Haptics
{
    private static readonly AppLocal<bool> Switch = new(() => true);

    public static ref bool IsEnabled => ref Switch.Value;

    public static void Light() => Play(HapticKind.LightImpact);

    public static void Medium() => Play(HapticKind.MediumImpact);

    public static void Success() => Play(HapticKind.Success);

    public static void Play(HapticKind kind)
    {
        if (IsEnabled) App.Service<IHaptics>().Play(kind);
    }
}
