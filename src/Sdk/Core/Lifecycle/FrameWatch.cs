/*
 * Reports changes of connection and samples performance for MonitoringUtils. OmbrixCore calls both
 * methods from its update, once the SDK is ready and monitoring is enabled. Memory is read at each
 * call, while the frame rate is gathered in a ring of recent frames and logged about once a
 * second.
 */
namespace TrigLoom.Sdk;

/// <summary>The core's look, once a frame, at the network, the memory and the frame rate.</summary>
internal sealed class FrameWatch
{
    private const int BufferedFrames = 60;
    private const double SecondsBetweenSamples = 1;

    private readonly float[] _fpsBuffer = new float[BufferedFrames];
    private int _nextEntry;
    private double _lastUpdated;
    /// <summary>
    /// Starts as connected, so a launch with a connection raises no event, while one without raises
    /// it at the first check.
    /// </summary>
    private bool _lastInternetState = true;

    public void CheckInternetConnection()
    {
        var isConnected = Utils.IsConnected();
        if (isConnected == _lastInternetState) return;

        _lastInternetState = isConnected;
        OmbrixLog.Log("INTERNET CONNECTION", "Connection State Changed: " + (isConnected ? "Connected" : "Disconnected"));
        CoreEvents.Current.InternetConnectionChanged?.Invoke(isConnected);
    }

    public void LogMonitoringData(InternalConfig config)
    {
        var monitor = MonitoringUtils.GetInstance();
        if (config.memory_usage_enabled)
        {
            monitor.SetMemoryUsage(OmbrixAndroid.GameMemoryUsage());
            monitor.SetMemoryUsagePercentage(OmbrixAndroid.GameMemoryUsagePercentage());
        }

        // The rate of this one frame: 0.02 seconds gives 50. The index wraps from 59 to 0, so the
        // newest frame replaces the oldest.
        _fpsBuffer[_nextEntry] = 1 / Time.Delta;
        _nextEntry = (_nextEntry + 1) % BufferedFrames;
        // Measured in scaled time, so the interval stretches when the game runs slowly.
        if (Time.Scaled - _lastUpdated < SecondsBetweenSamples) return;

        _lastUpdated = Time.Scaled;
        var fps = MonitoringUtils.CalculateFps(_fpsBuffer);

        // A paused frame takes no time, which makes the mean infinite.
        if (!float.IsFinite(fps)) return;

        monitor.LogFps(fps);
        monitor.LogCurrentLevel();
    }
}
