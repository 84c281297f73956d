/*
 * Builds the branded look that OmbrixConsentPlatformManager passes along when it opens the second
 * layer; its first layer is shown with a default ConsentLook instead.
 */
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The publisher's colours for the consent platform's screens.</summary>
internal static class ConsentBanner
{
    private static readonly Color Navy = Color.Hex(0x001D3B);
    private static readonly Color Cyan = Color.Hex(0x00D0FC);

    /// <summary>
    /// Built anew on every read, so the header image address comes from the settings current at
    /// that moment.
    /// </summary>
    public static ConsentLook FullLook => new()
    {
        IgnoresBackKey = true,
        StatusBar = Color.Hex(0xF51D7E),
        IsFullScreen = true,
        FirstLayer = new FirstLayerLook
        {
            Header = new ConsentHeader(SdkSettings.Current.ConsentHeaderImageUrl, Height: 100),
            Title = new ConsentText(Size: 24, Color.White, IsCentred: true),
            Message = new ConsentText(Size: 10, Color.Hex(0xE8DAEF), IsCentred: false, LinkColor: Cyan, UnderlinesLinks: true),
            Buttons = [Button(ConsentAction.More), Button(ConsentAction.AcceptAll)],
            Background = Navy,
            CornerRadius = 30,
            Overlay = Color.Hex(0x350AAB, alpha: 0.5f),
        },
        SecondLayerHasCloseButton = true,
    };

    /// <summary>
    /// Shares one size, colour pair and corner radius between the buttons, so that they differ in
    /// action alone.
    /// </summary>
    private static ConsentButton Button(ConsentAction action) => new(action, TextSize: 10, Navy, Cyan, CornerRadius: 12);
}
