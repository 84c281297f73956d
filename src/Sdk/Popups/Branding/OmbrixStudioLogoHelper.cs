/*
 * Dresses the first scene each time the component is enabled. OnEnable looks up the studio's
 * sprite, hides the canvas if there is none, then reads the settings and hands them to
 * ApplyBranding. That step colours the main camera, places the studio's logo and switches the
 * publisher's parts on or off.
 */
using System.Text.Json;
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Shows the studio's logo in the first scene, with or without the publisher's, and colours the background.</summary>
public sealed class OmbrixStudioLogoHelper : Component
{
    public const string StudioLogoResourcePath = "OmbrixResources/StudioLogo";
    public const string LogoEditorSettingsResourcePath = "OmbrixResources/LogoEditorSettings";

    internal Canvas? canvas;
    internal Image? logoImage;
    internal List<Node?> vannicLogo = [];

    private const string LogTag = nameof(OmbrixStudioLogoHelper);
    private const float AnchoredYVannicLogo = -60;
    private const float AnchoredYCustomLogo = 0;

    protected override void OnEnable()
    {
        // Without these two references nothing is applied, the camera colour included.
        if (canvas is null || logoImage is null)
        {
            OmbrixLog.LogError(LogTag, "Canvas or logoImage reference is missing.");
            return;
        }

        logoImage.Sprite = Resources.Find<Sprite>(StudioLogoResourcePath);
        canvas.Node.Active = logoImage.Sprite is not null;
        OmbrixLog.Log(
            LogTag,
            canvas.Node.Active
                ? "StudioLogo loaded. Applying branding from LogoEditorSettings."
                : $"StudioLogo not found at Resources/{StudioLogoResourcePath} — hiding canvas.");
        // Runs even when the studio has no logo, since the background and the publisher's parts
        // depend on the settings alone. Settings that cannot be read are replaced by a new model,
        // whose defaults show the publisher's logo.
        ApplyBranding(LoadSettings() ?? new LogoEditorSettingsModel(), logoImage.Rect);
    }

    private static LogoEditorSettingsModel? LoadSettings()
    {
        var text = Resources.Find<string>(LogoEditorSettingsResourcePath);
        if (string.IsNullOrWhiteSpace(text)) OmbrixLog.Log(LogTag, "LogoEditorSettings is missing or empty. Using the defaults.");
        try
        {
            return Json.Read<LogoEditorSettingsModel>(text, Json.FieldsOnly);
        }
        catch (JsonException exception)
        {
            OmbrixLog.LogError(LogTag, "Failed to parse LogoEditorSettings: " + exception.Message);
            return null;
        }
    }

    private void ApplyBranding(LogoEditorSettingsModel settings, Rect logo)
    {
        var hasPublisher = settings.isVannicLogoEnabled;
        if (Camera.Main is not { } camera) OmbrixLog.Log(LogTag, "There is no main camera to colour.");
        else camera.Background = hasPublisher ? OmbrixBrandingDefaults.VannicBackgroundColor : settings.backgroundColor;

        // Only the height changes: the anchored Y is -60 beside the publisher's logo and 0 alone,
        // while X stays as the scene has it.
        logo.At(logo.AnchoredPosition.X, hasPublisher ? AnchoredYVannicLogo : AnchoredYCustomLogo);
        if (vannicLogo.Count == 0) OmbrixLog.Log(LogTag, "vannicLogo list is empty.");
        // Empty slots in the list are skipped.
        foreach (var part in vannicLogo) part?.Active = hasPublisher;
    }
}
