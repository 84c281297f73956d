/*
 * Looks up a picture by name: the popup kind plus "gameimage" is compared, ignoring case, with the
 * start of each resource name in one folder. A sprite is preferred; a texture is searched for only
 * when no sprite matches, and is then wrapped in a new sprite.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Finds the game's own picture for a kind of popup: "TosGameImage" or "tosgameimage_v2" serves the terms.</summary>
public static class PopupGameImageLoader
{
    public const string ImagesResourcePath = "OmbrixUI/GameImages";

    private const string Folder = ImagesResourcePath + "/";

    public static Sprite? LoadGameImageSprite(string? prefix)
    {
        if (string.IsNullOrEmpty(prefix)) return null;

        var key = prefix.Trim() + "gameimage";
        return FirstNamed<Sprite>(key) ?? (FirstNamed<Texture>(key) is { } texture ? TextureToSprite(texture) : null);
    }

    public static Sprite? LoadGameImageSpriteForPopup(PopupType popupType) => LoadGameImageSprite($"{popupType}");

    /// <summary>Hides the image when the game has no such picture.</summary>
    public static void SetupGameImage(PopupType popupType, Image? gameImage)
    {
        if (gameImage is null) return;

        gameImage.Sprite = LoadGameImageSpriteForPopup(popupType);
        gameImage.Node.Active = gameImage.Sprite is not null;
        gameImage.KeepsAspect = true;
    }

    public static Sprite TextureToSprite(Texture texture) => new(texture);

    /// <summary>
    /// The folder is cut off before comparing, so each listed name has to begin with it. When
    /// several names match, the first one listed wins; none gives null.
    /// </summary>
    private static T? FirstNamed<T>(string key) where T : class => App.Current.Resources.Names<T>(Folder)
        .Where(name => name[Folder.Length..].Trim().StartsWith(key, StringComparison.OrdinalIgnoreCase))
        .Select(Resources.Find<T>).FirstOrDefault();
}
