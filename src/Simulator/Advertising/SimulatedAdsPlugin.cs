using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>The native ads plug-in of a phone whose screen is 360 density-independent pixels wide.</summary>
public sealed class SimulatedAdsPlugin : IAdsPlugin, IAdsController
{
    private const float ScreenWidthDp = 360;

    public bool IsInstalled { get; set; } = true;

    public IAdsController Create(string classPath) =>
        IsInstalled ? this : throw new InvalidOperationException($"The class {classPath} was not found.");

    public float ConvertDpToPixel(float dp) => ToPixels(dp);

    internal static float ToPixels(float dp) => dp * Screen.Width / ScreenWidthDp;
}
