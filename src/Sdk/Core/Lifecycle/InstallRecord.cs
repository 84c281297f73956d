/*
 * Fills the core from stored files before anything is asked of the service. The stored remote
 * configuration decides the path: without it this is a first launch, whose times are recorded, and
 * with it the earlier times and configuration are read back. CoreStartUp calls Restore as its
 * first step.
 */
using System.Globalization;

namespace TrigLoom.Sdk;

/// <summary>What the core remembers of earlier launches: the user, the last configuration, and when it all began.</summary>
internal static class InstallRecord
{
    public static void Restore(OmbrixCore core)
    {
        var configText = Utils.ReadFromFile(OmbrixConstants.REMOTE_CONFIG_FILE);
        // Goes to the response as well as to the core, so that the id survives when neither the
        // service nor the cache provides a response.
        core.openResponse.user_id = core.userId = Utils.ReadFromFile(OmbrixConstants.USER_DB_ID) ?? "";
        OmbrixLog.Log("Init", "Remote Config From File --> " + configText);

        RemoteConfig.GetInstance().SetFirstOpen(configText is null);
        if (configText is null) RecordFirstLaunch(core);
        else RestoreLaterLaunch(core, configText);
    }

    private static void RecordFirstLaunch(OmbrixCore core)
    {
        core.installTime = core.firstOpenTimeStamp = Utils.Timestamp();
        // Written below in the "o" format, which RoundtripKind reads back as UTC with its full
        // precision.
        core.installTimeForCv = Time.UtcNow;
        Utils.SaveToFile(OmbrixConstants.FIRST_OPEN_TS, $"{core.firstOpenTimeStamp}");
        Utils.SaveToFile(OmbrixConstants.INSTALL_TIME_FOR_CV, $"{core.installTimeForCv:o}");
        Utils.SaveToFile(OmbrixConstants.FIRST_OPEN_TIME, $"{core.installTime}");
    }

    private static void RestoreLaterLaunch(OmbrixCore core, string configText)
    {
        // Makes the last known settings available while the open request is still under way.
        RemoteConfig.GetInstance().Init(configText);
        core.openResponse.remote_config_json = configText;
        core.installTime = Utils.ReadLongFromFile(OmbrixConstants.FIRST_OPEN_TIME, 0);
        core.firstOpenTimeStamp = Utils.ReadLongFromFile(OmbrixConstants.FIRST_OPEN_TS, 0);

        var installDate = Utils.ReadFromFile(OmbrixConstants.INSTALL_TIME_FOR_CV);
        // Missing or unreadable text leaves installTimeForCv at its default and raises no error.
        if (DateTime.TryParse(installDate, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date))
            core.installTimeForCv = date;
    }
}
