namespace TrigLoom.Sdk;

/// <summary>Keeps the SDK from asking the platform's age-range service again soon after it was unavailable.</summary>
public static class AgeRangeManager
{
    private const string LogTag = "AGE_RANGE";

    public static int GetUnavailableCooldownDays() => RemoteConfig.GetInstance().GetInt("age_range_unavailable_cooldown_days", 30);

    public static void StartUnavailableCooldown()
    {
        var days = GetUnavailableCooldownDays();
        if (days <= 0)
        {
            Utils.DeleteFile(OmbrixConstants.AGE_RANGE_UNAVAILABLE_COOLDOWN);
            OmbrixLog.Log(LogTag, $"Age Range unavailable cooldown skipped because remote config value is {days}");
            return;
        }

        var start = Utils.Timestamp();
        Utils.SaveToFile(OmbrixConstants.AGE_RANGE_UNAVAILABLE_COOLDOWN, $"{start}");
        OmbrixLog.Log(LogTag, $"Age Range unavailable cooldown started. days={days}, start={start}");
    }
}
