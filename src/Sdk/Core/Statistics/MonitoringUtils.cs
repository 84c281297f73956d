namespace TrigLoom.Sdk;

/// <summary>The level being played, and the session's samples of how the game runs.</summary>
public sealed class MonitoringUtils
{
    public const string KeySessionStart = "sessionStart";
    public const string KeySessionEnd = "sessionEnd";
    public const string KeyCurrentLevel = "OmbrixSDK_CurrentLevel";

    private readonly List<double> _fpsSessionLog = [];
    private readonly List<int> _currentLevelLog = [];
    private readonly VannicEventUtils _eventUtils = VannicEventUtils.GetInstance();
    private OmbrixLevel _currentLevel = WireJson.TryRead<OmbrixLevel>(KeyValues.GetString(KeyCurrentLevel)) ?? new OmbrixLevel();
    private int _memoryUsage;
    private int _memoryUsagePercentage;
    private float _sessionStartBatteryLevel;
    private float _sessionEndBatteryLevel;

    public static MonitoringUtils GetInstance() => App.State<MonitoringUtils>();

    /// <summary>The mean as a whole number, a half going to the even neighbour.</summary>
    public static float CalculateFps(float[] fpsBuffer) => MathF.Round(fpsBuffer.Average());

    /// <summary>The record is stored, so a level's duration counts from its start even across a restart.</summary>
    public void SetCurrentLevel(int currentLevel, string? originalLevelId)
    {
        _currentLevel =
            new OmbrixLevel { level = currentLevel, original_level = originalLevelId, level_time = Utils.Timestamp() };
        KeyValues.SetString(KeyCurrentLevel, Json.Write(_currentLevel));
        KeyValues.Flush();
        _eventUtils.SendLevelEvents(currentLevel);
    }

    public OmbrixLevel GetCurrentLevel() => _currentLevel;

    public void LogFps(double fps) => _fpsSessionLog.Add(fps);

    public void LogCurrentLevel() => _currentLevelLog.Add(_currentLevel.level);

    public void LogBatteryLevel(string type)
    {
        if (OmbrixCore.Instance is null) return;

        if (type == KeySessionStart) _sessionStartBatteryLevel = OmbrixAndroid.GetBatteryLevel();
        else if (type == KeySessionEnd) _sessionEndBatteryLevel = OmbrixAndroid.GetBatteryLevel();
    }

    public void Flush()
    {
        _fpsSessionLog.Clear();
        _currentLevelLog.Clear();
    }

    public IReadOnlyList<double> GetFpsSessionLog() => _fpsSessionLog;

    public IReadOnlyList<int> GetCurrentLevelLog() => _currentLevelLog;

    public void SetMemoryUsage(int megabytes) => _memoryUsage = megabytes;

    public int GetMemoryUsage() => _memoryUsage;

    public void SetMemoryUsagePercentage(int percentage) => _memoryUsagePercentage = percentage;

    public int GetMemoryUsagePercentage() => _memoryUsagePercentage;

    public float GetSessionStartBatteryLevel() => _sessionStartBatteryLevel;

    public float GetSessionEndBatteryLevel() => _sessionEndBatteryLevel;
}
