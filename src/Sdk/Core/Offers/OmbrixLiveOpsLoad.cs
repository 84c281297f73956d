namespace TrigLoom.Sdk;

/// <summary>The load hook of the live-ops adapter.</summary>
public static class OmbrixLiveOpsLoad
{
    public static void FirstSceneLoading() => OmbrixCore.LoadAdapter<OmbrixLiveOpsManager>("Ombrix-Liveops");
}
