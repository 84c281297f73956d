using System.Globalization;
using static TrigLoom.Sdk.MetaDataKeys;

namespace TrigLoom.Sdk;

/// <summary>The player's statistics, kept on the device. Its creation, once in a run, counts as the start of a session.</summary>
public sealed partial class MetaDataUtils
{
    private const string LogTag = "OFFER";
    private const int MAX_BUFFER_LENGTH = 10;

    private static readonly AppLocal<MetaDataUtils> Instance = new(() => new MetaDataUtils());

    private static readonly string[] SessionKeys =
    [
        KeySessionInterstitialWatchCounter, KeySessionRewardedAdWatchCounter, KeySessionLevelCompleteCount,
        KeySessionLevelFailCount, KeySessionLevelRecurringFailCount, KeySessionLevelStartCount, KeySessionOfferList,
    ];

    private MetaDataUtils()
    {
        FlushSession();
        InitOffers();
        IncrementByOne(KeyTotalSessionCount);
        IncrementDailySessionCount();
    }

    public static MetaDataUtils GetInstance() => Instance.Value;

    /// <summary>For an int, a float or a string, whose default may be null.</summary>
    public T GetFromPrefs<T>(string key, T defaultValue) => (T)(defaultValue switch
    {
        int number => KeyValues.GetInt(key, number),
        float number => KeyValues.GetFloat(key, number),
        _ when typeof(T) == typeof(string) => (object?)KeyValues.GetString(key, (defaultValue as string)!),
        _ => throw Unsupported<T>(),
    })!;

    /// <summary>For an int, a float, a string or a long, which is stored as its text. The store is saved at once.</summary>
    public void SetToPrefs<T>(string key, T value)
    {
        OmbrixLog.Log(LogTag, $"Set{typeof(T).FullName}with key: {key} and value: {value}");
        if (value is int whole) KeyValues.SetInt(key, whole);
        else if (value is float real) KeyValues.SetFloat(key, real);
        else if (value is long || typeof(T) == typeof(string))
            KeyValues.SetString(key, string.Create(CultureInfo.InvariantCulture, $"{value}"));
        else throw Unsupported<T>();
        KeyValues.Flush();
    }

    public void IncrementByOne(string key) => SetToPrefs(key, KeyValues.GetInt(key) + 1);

    public void IncrementDailySessionCount()
    {
        var today = Time.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (GetLastRecordedDate() == today)
        {
            IncrementByOne(KeyDailySessionCount);
            return;
        }

        SetToPrefs(KeyDailySessionCount, 1);
        SetToPrefs(KeyLastRecordedDate, today);
    }

    /// <summary>Starts the session's own counts afresh.</summary>
    public void FlushSession()
    {
        OmbrixLog.Log(LogTag, "Flush Session");
        KeyValues.SetFloat(KeySessionStartLtv, GetTotalAdLtv());
        foreach (var key in SessionKeys) KeyValues.Delete(key);
        _sessionOffers.Clear();
        KeyValues.Flush();
    }

    /// <param name="lastState">'W' for a completed level, 'F' for a failed one.</param>
    public void UpdateLastXLevelsFailCount(char lastState) =>
        SetToPrefs(
            KeyLastXLevelsFailCount, string.Concat(GetLastXLevelsFailCount().Append(lastState).TakeLast(MAX_BUFFER_LENGTH)));

    public int GetCurrentLevel() => KeyValues.GetInt(KeyCurrentLevel);

    public string GetCurrentLevelId() => KeyValues.GetString(KeyCurrentLevelId);

    public int GetLastLevel() => KeyValues.GetInt(KeyLastLevel);

    public string GetLastLevelState() => KeyValues.GetString(KeyLastLevelState);

    public string GetLastLevelId() => KeyValues.GetString(KeyLastLevelId);

    public int GetTotalInterstitialCount() => KeyValues.GetInt(KeyInterstitialWatchCounter);

    public int GetTotalRewardedCount() => KeyValues.GetInt(KeyRewardedAdWatchCounter);

    public int GetLevelCompleteCount() => KeyValues.GetInt(KeyLevelCompleteCount);

    public int GetLevelStartCount() => KeyValues.GetInt(KeyLevelStartCount);

    public int GetTotalSessionCount() => KeyValues.GetInt(KeyTotalSessionCount);

    public float GetTotalAdLtv() => KeyValues.GetFloat(KeyTotalAdLtv);

    public string GetLastXLevelsFailCount() => KeyValues.GetString(KeyLastXLevelsFailCount);

    public int GetSessionInterstitialCount() => KeyValues.GetInt(KeySessionInterstitialWatchCounter);

    public int GetSessionRewardedCount() => KeyValues.GetInt(KeySessionRewardedAdWatchCounter);

    public int GetSessionLevelCompleteCount() => KeyValues.GetInt(KeySessionLevelCompleteCount);

    public int GetSessionLevelStartCount() => KeyValues.GetInt(KeySessionLevelStartCount);

    public int GetSessionLevelRecurringFailCount() => KeyValues.GetInt(KeySessionLevelRecurringFailCount);

    public int GetSessionLevelFailCount() => KeyValues.GetInt(KeySessionLevelFailCount);

    public string GetLastRecordedDate() => KeyValues.GetString(KeyLastRecordedDate);

    public int GetDailySessionCount() => KeyValues.GetInt(KeyDailySessionCount);

    public float GetSessionAdLtv() => GetTotalAdLtv() - KeyValues.GetFloat(KeySessionStartLtv);

    internal void RecordLevelStart(int level, string? levelId)
    {
        SetToPrefs(KeyCurrentLevel, level);
        IncrementByOne(KeyLevelStartCount);
        IncrementByOne(KeySessionLevelStartCount);
        SetToPrefs(KeyCurrentLevelId, levelId);
    }

    internal void RecordLevelCompletion(int level, string? levelId)
    {
        IncrementByOne(KeyLevelCompleteCount);
        IncrementByOne(KeySessionLevelCompleteCount);
        RecordLastLevel(level, levelId, "SUCCESS", 'W');
    }

    internal void RecordLevelFailure(int level, string? levelId)
    {
        IncrementByOne(KeySessionLevelFailCount);
        if (GetSessionLevelRecurringFailCount() == 0 || GetLastLevel() == level)
            IncrementByOne(KeySessionLevelRecurringFailCount);
        RecordLastLevel(level, levelId, "FAILED", 'F');
    }

    private static NotSupportedException Unsupported<T>() => new($"Type {typeof(T).Name} not supported.");

    private void RecordLastLevel(int level, string? levelId, string state, char historyMark)
    {
        SetToPrefs(KeyLastLevel, level);
        SetToPrefs(KeyLastLevelState, state);
        SetToPrefs(KeyLastLevelId, levelId);
        UpdateLastXLevelsFailCount(historyMark);
    }
}
