using static Halvora.WonderWheel.WonderWheelSettingsStore;

namespace Halvora.WonderWheel;

/// <summary>
/// Limits the spins of one day on the device's calendar. A changed limit starts a new day; the year is not looked at.
/// </summary>
internal static class DailySpinCap
{
    public static bool HasDailySpinCountReached()
    {
        var limit = WonderWheelManager.Config.DailySpinLimit;
        if (limit <= 0) return false;
        if (!IsNewDay(limit)) return GetDailySpinCount() >= limit;

        UpdateDay(limit);
        SetDailySpinCount(0);
        return false;
    }

    private static bool IsNewDay(int limit) =>
        (LastSavedLimit, GetLastSavedDay(), GetLastSavedMonth()) != (limit, Time.LocalNow.Day, Time.LocalNow.Month);

    private static void UpdateDay(int limit)
    {
        LastSavedLimit = limit;
        SetLastSavedDay(Time.LocalNow.Day);
        SetLastSavedMonth(Time.LocalNow.Month);
    }
}
