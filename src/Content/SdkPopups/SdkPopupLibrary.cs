/*
 * Registers the popup templates, their pictures and two fonts in the resource catalog, under the
 * paths and names by which they are looked up. Install does it in one pass, and its local Add
 * keeps a popup's template and picture together.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Content;

/// <summary>Gives the SDK its popups, the game's picture for each, and the fonts that offers may name.</summary>
internal static class SdkPopupLibrary
{
    public static void Install(ResourceCatalog resources)
    {
        Add(PopupType.Tos, PopupPaths.Tos, ConsentPopups.Terms, Icons.Gun);
        Add(PopupType.Vppa, PopupPaths.Vppa, ConsentPopups.VideoPrivacy, Icons.Video);
        Add(PopupType.Ccpa, PopupPaths.Ccpa, ConsentPopups.PersonalizedAds, Icons.Shield);
        Add(PopupType.Gdpr, PopupPaths.Gdpr, ConsentPopups.AdConsent, Icons.Shield);
        Add(PopupType.Pin, PopupPaths.Pin, ConsentPopups.Pin, Icons.Mail);
        Add(PopupType.Blocked, PopupPaths.Blocked, ConsentPopups.Blocked, Icons.Lock);
        Add(PopupType.ForceUpdate, PopupPaths.ForceUpdate, ConsentPopups.ForceUpdate, Icons.Upgrade);
        Add(PopupType.AgeBlocked, PopupPaths.AgeBlocked, ConsentPopups.AgeBlocked, Icons.Lock);
        // No picture is passed here, nor for the social and the two settings popups, so the
        // catalog gets no image entry for them.
        Add(PopupType.Loading, PopupPaths.Loading, ServicePopups.Loading);
        Add(PopupType.Error, PopupPaths.Error, ServicePopups.Error, Icons.Warning);
        Add(PopupType.Alert, PopupPaths.Alert, ServicePopups.Alert, Icons.Info);
        Add(PopupType.NetworkOffline, PopupPaths.NetworkOffline, ServicePopups.NetworkOffline, SdkPopupArt.Offline);
        Add(PopupType.Collectibles, PopupPaths.Collectibles, ServicePopups.Collectibles, Icons.Gift);
        Add(PopupType.Social, PopupPaths.Social, ServicePopups.Social);
        Add(PopupType.Settings, PopupPaths.Settings, SettingsPopups.Privacy);
        Add(PopupType.InGameSettings, PopupPaths.InGameSettings, SettingsPopups.InGame);

        // The key is the offer screen's own constant, so the two cannot drift apart.
        resources.Add(OfferScreen.FallbackFont, () => Font.Heavy);
        resources.Add("OpenSans-SemiBold", () => Font.Regular);

        void Add(PopupType type, string path, Template template, Sprite? picture = null)
        {
            resources.Add(path, template);
            // The name is made from the enum member: PopupType.Tos gives "TosGameImage" below the
            // images path. Renaming a member therefore renames its resource too.
            if (picture is not null) resources.Add($"{PopupGameImageLoader.ImagesResourcePath}/{type}GameImage", () => picture);
        }
    }
}
