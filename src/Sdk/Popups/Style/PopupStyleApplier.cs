/*
 * Looks up the style of a popup kind, parses its hex colours and puts them on the images and
 * titles passed in. A colour that is missing or cannot be parsed becomes null, and null leaves the
 * part as it is, so a popup without a style keeps its looks. Title outlines take a path of their
 * own: in a linear project they are converted, and the ids of titles converted in place are kept
 * for the whole app.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Gives the parts of a popup the colours of its style.</summary>
public static class PopupStyleApplier
{
    /// <summary>The titles whose own outline has been converted to linear space, which must not happen twice.</summary>
    private static readonly AppLocal<HashSet<int>> TitleOutlineLinearNormalizedIds = new(() => []);

    public static void ApplyToBasePopup(
        PopupType popupType, Image? popupBackgroundImage, Image? buttonContainerImage, Image? buttonImage,
        Image? titleBackgroundImage, Label?[]? titleTexts, Image?[]? dividers)
    {
        var style = PopupUIStyleConfig.GetStyle(popupType);
        ApplyColor(popupBackgroundImage, style?.background);
        ApplyColor(titleBackgroundImage, style?.titleBackground);
        ApplyColor(buttonContainerImage, style?.buttonContainer);
        ApplyColor(buttonImage, style?.buttonPrimary);
        // Runs even when there is no style, because the titles' existing outlines may still need
        // their conversion to linear space.
        ApplyTitleStyle(titleTexts, style?.title, style?.titleOutline, style?.titleOutlineLinearCorrected);
        ApplyColor(dividers, style?.divider);
    }

    public static void ApplyToInGameSettings(Image? panelBackground, Label?[]? titleTexts)
    {
        var style = PopupUIStyleConfig.GetStyle(PopupType.InGameSettings);
        ApplyColor(panelBackground, style?.layout?.panel);
        ApplyTitleStyle(titleTexts, style?.title, style?.titleOutline, style?.titleOutlineLinearCorrected);
    }

    public static void ApplyBackground(PopupType popupType, Image? popupBackgroundImage) =>
        ApplyColor(popupBackgroundImage, PopupUIStyleConfig.GetStyle(popupType)?.background);

    public static void ApplyColor(Image? image, string? colorHex) => image?.Recolor(ParseHexColor(colorHex, false));

    public static void ApplyColor(Image?[]? images, string? colorHex)
    {
        // Parsed once for the whole array, so a malformed colour is logged once and not for each
        // image.
        var color = ParseHexColor(colorHex, false);
        foreach (var image in images ?? []) image?.Recolor(color);
    }

    public static void ApplyTitleStyle(
        Label?[]? titleTexts, string? colorHex, string? outlineHex, bool? titleOutlineLinearCorrected)
    {
        var color = ParseHexColor(colorHex, false);
        // A missing flag counts as true, so only an explicit false keeps the outline colour as
        // written.
        var outline = ParseHexColor(outlineHex, ShouldConvertOutlineForLinearProject(titleOutlineLinearCorrected));
        foreach (var title in titleTexts?.OfType<Label>() ?? [])
            (title.Color, title.OutlineColor) = (color ?? title.Color, outline ?? title.OutlineColor);

        // Without an outline in the style, the title's own one stays and is converted instead. An
        // outline given by the style was already handled by the parser above.
        if (string.IsNullOrWhiteSpace(outlineHex)) ApplyTitleOutlineLinearCorrectionOnly(titleTexts);
    }

    public static void ApplyTitleOutlineLinearCorrectionOnly(Label?[]? titleTexts)
    {
        if (!ColorSpace.IsLinear) return;

        // Add returns false for an id already in the set, so applying a style again to the same
        // title does not convert its outline a second time.
        foreach (var title in titleTexts?.OfType<Label>() ?? [])
            if (TitleOutlineLinearNormalizedIds.Value.Add(title.Node.Id)) title.OutlineColor = title.OutlineColor.ToLinear();
    }

    public static bool ShouldConvertOutlineForLinearProject(bool? titleOutlineLinearCorrected) =>
        titleOutlineLinearCorrected ?? true;

    /// <summary>Six or eight digits, with or without a "#".</summary>
    public static Color? ParseHexColor(string? hex, bool convertForLinearProject)
    {
        var digits = hex?.Trim() ?? "";
        if (digits.StartsWith('#')) digits = digits[1..];
        if (digits.Length is not (6 or 8)) return null;

        try
        {
            // Six digits get an opaque alpha: "FF8000" becomes "FF8000FF", that is 255, 128, 0,
            // 255. With eight digits the last two are the alpha.
            var bytes = Convert.FromHexString(digits.PadRight(8, 'F'));
            var color = Color.FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
            return convertForLinearProject && ColorSpace.IsLinear ? color.ToLinear() : color;
        }
        catch (FormatException exception)
        {
            // Reached when the length is right but a character is no hex digit, as in "GG0000"; a
            // wrong length returns null above without a log line.
            OmbrixLog.LogError(nameof(PopupStyleApplier), $"Invalid color hex '{digits}': {exception.Message}");
            return null;
        }
    }

    public static bool TryParseHexColor(string? hex, out Color color, bool convertForLinearProject)
    {
        var parsed = ParseHexColor(hex, convertForLinearProject);
        color = parsed ?? default;
        return parsed.HasValue;
    }

    /// <summary>The other notation that style sheets rely on: a "#" is needed, and short forms and names count.</summary>
    internal static Color? ParseHtmlColor(string? text) => Color.TryParseHtml(text, out var color) ? color : null;

    /// <summary>For the buttons that a popup colours by itself.</summary>
    internal static Color? PrimaryColor(PopupType popupType) =>
        ParseHtmlColor(PopupUIStyleConfig.GetStyle(popupType)?.buttonPrimary);

    /// <summary>
    /// Swaps the sprite only when a colour is really applied, so an uncoloured image keeps its
    /// original picture.
    /// </summary>
    internal static void Recolor(this Image image, Color? color)
    {
        if (color is null) return;

        image.Color = color.Value;
        if (image.TryGet<ColorlessForm>(out var colorless)) image.Sprite = colorless.Sprite;
    }
}
