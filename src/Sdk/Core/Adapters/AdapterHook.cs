namespace TrigLoom.Sdk;

/// <summary>What every adapter's load hook does once the first scene has loaded.</summary>
public static class AdapterHook
{
    public static void Register(string name, IOmbrixAdapter adapter)
    {
        if (OmbrixCore.Instance is { } core) core.AddAdapters(adapter);
        else Log.Warning($"{name} failed to load due to uninitialized OmbrixCore. Check scene loading order.");
    }
}
