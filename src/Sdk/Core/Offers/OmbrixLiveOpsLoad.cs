namespace TrigLoom.Sdk;

/// <summary>The load hook of the live-ops adapter.</summary>
public static class OmbrixLiveOpsLoad
{
    public static void FirstSceneLoading() => AdapterHook.Register("Ombrix-Liveops", new OmbrixLiveOpsManager());
}
