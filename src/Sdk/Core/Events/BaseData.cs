using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The facts about the device, the install, the session and the user with which every request starts.</summary>
public class BaseData
{
    public string platform = "android";
    public string? idfa;
    public string? idfv;
    public string? bundle;
    public string? lang;
    public string? app_version;
    public string? build_number;
    public string? device_cpu_arch;
    public string? os_version;
    public string? sdk_version;
    public string? quillet_version;
    public string? device_model;
    public string? user_tag;
    public long create_date;
    public long session_id;
    public long real_session_id;
    public float real_time_since_start_up;
    public long first_install_time;
    public long install_time;
    public string timezone_offset = "";
    public string? user_id;
    public string? ombrix_id;
    public string consent_status = "";
    public int order;
    public List<MirrorData>? mirror_data;
    public string? adid = "";
    public string? network_name = "";
    public string? campaign_name = "";
    public string? adgroup_name = "";
    public string? creative_name = "";
    public double ua_cost;
    public string? locale;

    /// <summary>Fills the base fields of <paramref name="record"/> for the current session, and gives it back.</summary>
    public static T Filled<T>(T record) where T : BaseData
    {
        record.FillBaseData(OmbrixCore.Required.GetCurrentSession().start_time);
        return record;
    }

    /// <summary>
    /// Each fill takes the next order number. A failure is logged, and leaves the remaining fields as they are.
    /// </summary>
    public void FillBaseData(long sessionId)
    {
        try
        {
            (create_date, session_id) = (Utils.Timestamp(), sessionId);
            FillDevice();
            FillUser(OmbrixCore.Required);
            RefreshBaseData();
            locale = OmbrixAndroid.GetLocale();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    /// <summary>Reads again the few fields that can change while a record waits.</summary>
    public void RefreshBaseData()
    {
        var core = OmbrixCore.Required;
        (idfa, idfv, consent_status) = (core.idfa, core.idfv, core.consentStatus);
        lang = Utils.GetISOCODE(App.Service<IDevice>().Language);
        user_tag = RemoteConfig.GetInstance().userTag;
        real_time_since_start_up = (float)Time.Real;
    }

    private void FillDevice()
    {
        var device = App.Service<IDevice>();
        (bundle, app_version) = (AppIdentity.Current.Identifier, AppIdentity.Current.Version);
        (device_cpu_arch, os_version, device_model) = (Utils.GetDeviceCpuArch(), device.OperatingSystem, device.Model);
        sdk_version = quillet_version = VersionCheckUtils.GetInstance().QuilletVersion;
        timezone_offset = Time.UtcOffset.ToString();
    }

    private void FillUser(OmbrixCore core)
    {
        build_number = core.buildNumber;
        (real_session_id, first_install_time, install_time) = (core.realSessionId, core.firstInstallTime, core.installTime);
        user_id = ombrix_id = core.userId;
        order = core.eventOrder++;
        mirror_data = core.mirrorData;
        (adid, ua_cost) = (core.attributionId, core.uaCost);
        (network_name, campaign_name) = (core.networkName, core.campaignName);
        (adgroup_name, creative_name) = (core.adGroupName, core.creativeName);
    }
}
