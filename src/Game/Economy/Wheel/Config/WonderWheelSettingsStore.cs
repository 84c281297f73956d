/*
 * Keeps the wheel's few lasting values in KeyValues, all as integers under fixed keys. The class
 * holds no copy of its own, so a read goes to KeyValues each time and a write goes straight there.
 */
namespace Halvora.WonderWheel;

/// <summary>What the wheel remembers between launches.</summary>
public static class WonderWheelSettingsStore
{
    /// <summary>
    /// These strings name values already saved on players' devices. Change one, and what was saved
    /// under the old key is no longer found.
    /// </summary>
    public const string WW_SHOWN_INTRODUCTION = "WonderWheelShownIntroduction";
    public const string WW_DailySpinCount = "WonderWheelDailySpinCount";
    public const string WW_LastSavedLimit = "WonderWheelLastSavedLimit";
    public const string WW_LastSavedDay = "WonderWheelLastSavedDay";
    public const string WW_LastSavedMonth = "WonderWheelLastSavedMonth";

    public static int LastSavedLimit
    {
        get => KeyValues.GetInt(WW_LastSavedLimit);
        set => KeyValues.SetInt(WW_LastSavedLimit, value);
    }

    public static bool GetWonderWheelShownIntroduction() => GetBool(WW_SHOWN_INTRODUCTION, false);

    public static void SetWonderWheelShownIntroduction(bool value) => SetBool(WW_SHOWN_INTRODUCTION, value);

    public static int GetDailySpinCount() => KeyValues.GetInt(WW_DailySpinCount);

    public static void SetDailySpinCount(int value) => KeyValues.SetInt(WW_DailySpinCount, value);

    /// <summary>
    /// Reads, adds one and writes back, so 2 becomes 3. It does not check the daily limit.
    /// </summary>
    public static void IncreaseDailySpin() => SetDailySpinCount(GetDailySpinCount() + 1);

    public static int GetLastSavedDay() => KeyValues.GetInt(WW_LastSavedDay);

    public static void SetLastSavedDay(int value) => KeyValues.SetInt(WW_LastSavedDay, value);

    public static int GetLastSavedMonth() => KeyValues.GetInt(WW_LastSavedMonth);

    public static void SetLastSavedMonth(int value) => KeyValues.SetInt(WW_LastSavedMonth, value);

    /// <summary>
    /// A stored 1 alone reads as true, and any other number as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => KeyValues.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => KeyValues.SetInt(key, value ? 1 : 0);
}
