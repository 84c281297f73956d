using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The versions of everything in this build, as reported at each start.</summary>
public sealed class VersionData
{
    public string appVersion = AppIdentity.Current.Version;
    public string sdkVersion = OmbrixVersion.SDK_VERSION;
    public string osVersion = App.Service<IDevice>().OperatingSystem;
    public string mediationVersion = "";
    public string engineVersion = VersionCheckUtils.GetInstance().EngineVersion;
    public string mediationName = "";
    public string quilletVersion = VersionCheckUtils.GetInstance().QuilletVersion;
}
