namespace TrigLoom.Game;

/// <summary>The game's door to ads.</summary>
public sealed class AdManager : MonoSingleton<AdManager>
{
    public bool DisplayInterstitialAd(Action<bool> callback)
    {
        callback(false);
        return false;
    }
}
