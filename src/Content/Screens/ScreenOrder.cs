namespace TrigLoom.Content;

/// <summary>The sort orders of the level scene's canvases.</summary>
public static class ScreenOrder
{
    public const int Hud = 0;

    /// <summary>The developer panels' open button sits in the HUD's corner, under every screen that opens over the HUD.</summary>
    public const int DeveloperButton = 1;

    public const int LevelEnd = 10;
    public const int OfferPopup = 20;
    public const int DailyRewards = 30;
    public const int Shop = 40;

    /// <summary>Panels that pause the game lie over all that may open meanwhile, so that they can always be closed.</summary>
    public const int Paused = 50;

    /// <summary>A purchase can start from any of the above, so its loading panel and its outcome lie over them.</summary>
    public const int Purchase = 60;

    public const int Developer = 80;
    public const int Toast = 90;
}
