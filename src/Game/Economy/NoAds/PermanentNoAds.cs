namespace TrigLoom.Game;

/// <summary>The purchase that removes banners and interstitials for good.</summary>
public static class PermanentNoAds
{
    private const string Key = "IsNoAdPurchased";

    /// <summary>Setting it writes to disk at once.</summary>
    public static bool IsOwned
    {
        get => KeyValues.GetInt(Key) == 1;
        set
        {
            KeyValues.SetInt(Key, value ? 1 : 0);
            KeyValues.Flush();
        }
    }
}
