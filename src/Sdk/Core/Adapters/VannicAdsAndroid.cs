using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The bridge to the publisher's native ads plug-in.</summary>
public static class VannicAdsAndroid
{
    private static readonly AppLocal<IAdsController?> Controller = new();

    /// <summary>A failure is only logged, and leaves the controller as it was.</summary>
    public static void Init()
    {
        try
        {
            Controller.Value = App.Service<IAdsPlugin>().Create(SdkSettings.Current.AdsPluginPackage + ".VannicAdsController");
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
        }
    }

    /// <summary>0 while there is no controller.</summary>
    public static float ConvertDpToPixel(float dp) => Controller.Value?.ConvertDpToPixel(dp) ?? 0;
}
