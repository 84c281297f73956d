namespace TrigLoom.Sdk;

/// <summary>A studio's choices for the first scene.</summary>
public sealed class LogoEditorSettingsModel
{
    public bool isVannicLogoEnabled = OmbrixBrandingDefaults.VannicLogoEnabledByDefault;

    /// <summary>Counts only without the publisher's logo, which has its own.</summary>
    public Color backgroundColor = OmbrixBrandingDefaults.VannicBackgroundColor;
}
