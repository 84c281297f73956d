using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>How the game ran during one session.</summary>
public sealed class MonitoringData : BaseData
{
    public List<double> fpsLogs = [];
    public List<int> currentLevelLog = [];
    public int systemMemory;
    public int memoryUsage;
    public int memoryUsagePercentage;
    public float sessionStartBatteryLevel;
    public float sessionEndBatteryLevel;

    /// <summary>Takes the samples away from the monitor, so that each is reported once.</summary>
    public static MonitoringData CreateMonitoringData()
    {
        var monitor = MonitoringUtils.GetInstance();
        var data = Filled(new MonitoringData
        {
            fpsLogs = [.. monitor.GetFpsSessionLog()],
            currentLevelLog = [.. monitor.GetCurrentLevelLog()],
            systemMemory = App.Service<IDevice>().MemoryMegabytes,
            memoryUsage = monitor.GetMemoryUsage(),
            memoryUsagePercentage = monitor.GetMemoryUsagePercentage(),
            sessionStartBatteryLevel = monitor.GetSessionStartBatteryLevel(),
            sessionEndBatteryLevel = monitor.GetSessionEndBatteryLevel(),
        });
        monitor.Flush();
        return data;
    }
}
