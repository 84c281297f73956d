namespace TrigLoom.Sdk;

/// <summary>The publisher's look of the first scene.</summary>
public static class OmbrixBrandingDefaults
{
    public const bool VannicLogoEnabledByDefault = true;

    public static readonly Color VannicBackgroundColor = Color.Hex(0x281C60);
}
