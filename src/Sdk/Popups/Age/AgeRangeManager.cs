/*
 * Stores the moment when the age-range service was found unavailable, as milliseconds in a small
 * file, and compares it with a number of days from the remote config. StartUnavailableCooldown
 * writes the file, IsUnavailableCooldownActive reads it and clears it once it no longer counts,
 * and SendAgeRangeSkippedEvent reports the days left. The length is read again at each call, so a
 * changed config also affects a cool-down that is already running.
 */
using System.Globalization;

namespace TrigLoom.Sdk;

/// <summary>Keeps the SDK from asking the platform's age-range service again soon after it was unavailable.</summary>
public static class AgeRangeManager
{
    private const string LogTag = "AGE_RANGE";
    private const string CooldownFile = OmbrixConstants.AGE_RANGE_UNAVAILABLE_COOLDOWN;
    private const long DayMilliseconds = TimeSpan.MillisecondsPerDay;

    public static int GetUnavailableCooldownDays() =>
        RemoteConfig.GetInstance().GetInt("age_range_unavailable_cooldown_days", 30);

    /// <summary>A cool-down that is over, switched off or unreadable is forgotten.</summary>
    public static bool IsUnavailableCooldownActive()
    {
        var days = GetUnavailableCooldownDays();
        // With no file there is nothing to forget, so this leaves before the delete below.
        if (days > 0 && string.IsNullOrEmpty(Utils.ReadFromFile(CooldownFile))) return false;
        // With 30 days the wait is 2,592,000,000 ms, worked out as long because DayMilliseconds is
        // one. At exactly that age the cool-down is over.
        if (days > 0 && ReadStart() is { } start && Utils.Timestamp() < NotInTheFuture(start) + days * DayMilliseconds)
            return true;

        DeleteUnavailableCooldown();
        return false;
    }

    public static void StartUnavailableCooldown()
    {
        var days = GetUnavailableCooldownDays();
        if (days <= 0)
        {
            DeleteUnavailableCooldown();
            OmbrixLog.Log(LogTag, $"Age Range unavailable cooldown skipped because remote config value is {days}");
            return;
        }

        // The start is saved while this message is built, so removing the log line would also
        // remove the cool-down.
        OmbrixLog.Log(LogTag, $"Age Range unavailable cooldown started. days={days}, start={SaveNowAsStart()}");
    }

    public static void DeleteUnavailableCooldown() => Utils.DeleteFile(CooldownFile);

    public static void SendAgeRangeSkippedEvent()
    {
        var (days, start) = (GetUnavailableCooldownDays(), ReadStart() ?? 0);
        var left = start > 0 && days > 0 ? Math.Max(0, start + days * DayMilliseconds - Utils.Timestamp()) : 0;
        // Rounded up, so 36 hours left count as 2 days and a single millisecond as 1.
        var remaining = (int)Math.Ceiling((double)left / DayMilliseconds);
        Ombrix.Event(
            "age_range_skipped", OmbrixLevel.None, Params.New().Set("cooldown_days", days).Set("remaining_days", remaining));
        OmbrixLog.Log(
            LogTag, $"Age Range skipped due to unavailable cooldown. days={days}, remaining_days={remaining}, start={start}");
    }

    /// <summary>This platform has no such service.</summary>
    public static bool IsApiAvailable() => false;

    public static void RequestAgeRange()
    {
        Ombrix.Event("age_api_available", OmbrixLevel.None, Params.New().Set("api_available", $"{IsApiAvailable()}"));
        OmbrixLog.LogError(LogTag, "API is not available");
    }

    private static long? ReadStart() =>
        long.TryParse(Utils.ReadFromFile(CooldownFile), CultureInfo.InvariantCulture, out var start) ? start : null;

    private static long SaveNowAsStart()
    {
        var now = Utils.Timestamp();
        Utils.SaveToFile(CooldownFile, $"{now}");
        return now;
    }

    /// <summary>
    /// A start ahead of the clock would stretch the wait: 10 days ahead with a 30-day setting would
    /// make 40. It is replaced by the present, in the file too, and the full wait begins now.
    /// </summary>
    private static long NotInTheFuture(long start)
    {
        var now = Utils.Timestamp();
        if (start <= now) return start;

        OmbrixLog.Log(
            LogTag,
            $"Age Range unavailable cooldown start is in the future ({start} > {now}). "
            + "Resetting start to now for device clock manipulation");
        return SaveNowAsStart();
    }
}
