namespace TrigLoom.Sdk;

/// <summary>Keeps prompts away from a player who has only just installed the game.</summary>
internal static class InstallAge
{
    private const int DefaultHours = 24;

    /// <summary>Whether the install is older than the hours that the remote key names.</summary>
    public static bool HasPassed(string hoursKey)
    {
        long hours = RemoteConfig.GetInstance().GetInt(hoursKey, DefaultHours);
        return Utils.Timestamp() - OmbrixCore.Required.installTime > hours * TimeSpan.MillisecondsPerHour;
    }
}
