/*
 * Holds the latest valid eCPMs of interstitial and rewarded ads in two lists, with a JSON copy on
 * file. LoadPersistedRecentEcpms fills the lists once, and TrackShownEcpm adds a value, trims the
 * list and saves both. Readers get only the newest values, through WindowOf.
 */
using System.Text.Json;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The eCPMs of the last few ads shown in each format, oldest first. They are kept across launches.</summary>
internal sealed class RecentEcpms
{
    public const string RecentEcpmsFileName = "recent_shown_ecpms";

    private const int MaxRecentEcpmCount = 20;
    private const double MaxValidEcpm = 10000;

    private bool _isLoaded;

    public List<double> Interstitial { get; } = [];

    public List<double> Rewarded { get; } = [];

    /// <summary>
    /// Read anew at each use and held between 1 and 20, so a remote 0 gives 1 and a remote 50 gives
    /// 20.
    /// </summary>
    private static int WindowSize =>
        Math.Clamp(RemoteConfig.GetInstance().GetInt("quillet_recent_shown_ecpm_count", 3), 1, MaxRecentEcpmCount);

    public static bool IsValidEcpm(double ecpm) => ecpm is > 0 and <= MaxValidEcpm;

    public double GetRecentRewardedEcpmAverage() => WindowOf(Rewarded)?.Average() ?? 0;

    public void TrackShownEcpm(List<double> list, double ecpm)
    {
        if (!IsValidEcpm(ecpm)) return;

        list.Add(ecpm);
        // With a window of 3, a fourth value removes the oldest one. Max keeps the count from
        // going negative while the list is still short.
        list.RemoveRange(0, Math.Max(0, list.Count - WindowSize));
        Utils.SaveToFile(RecentEcpmsFileName, Json.Write(new RecentEcpmSnapshot(Interstitial, Rewarded)));
    }

    public void ApplyRecentEcpms(Ilrd ilrd) =>
        (ilrd.recentInterstitialEcpms, ilrd.recentRewardedEcpms) = (WindowOf(Interstitial), WindowOf(Rewarded));

    public void LoadPersistedRecentEcpms()
    {
        if (_isLoaded) return;

        // Set before the file is read, so a failed load is not tried again in this run.
        _isLoaded = true;
        if (!Utils.IsFileExists(RecentEcpmsFileName)) return;

        try
        {
            var snapshot = Json.Read<RecentEcpmSnapshot>(Utils.ReadFromFile(RecentEcpmsFileName));
            RestoreRecentEcpms(Interstitial, snapshot?.interstitialEcpms);
            RestoreRecentEcpms(Rewarded, snapshot?.rewardedEcpms);
        }
        catch (JsonException exception)
        {
            OmbrixLog.LogError(AdLog.EventsTag, "Failed to load persisted recent ecpms: " + exception.Message);
            Utils.DeleteFile(RecentEcpmsFileName);
        }
    }

    private static void RestoreRecentEcpms(List<double> target, List<double>? persisted)
    {
        // Values tracked before the load win over the file.
        if (target.Count == 0 && persisted is not null)
            target.AddRange(persisted.Where(IsValidEcpm).TakeLast(MaxRecentEcpmCount));
    }

    /// <summary>
    /// Null for an empty list, which makes the rewarded average 0 instead of throwing.
    /// </summary>
    private static List<double>? WindowOf(List<double> list) => list.Count == 0 ? null : [.. list.TakeLast(WindowSize)];

    private sealed record RecentEcpmSnapshot(List<double>? interstitialEcpms, List<double>? rewardedEcpms);
}
