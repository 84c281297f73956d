using System.Runtime.InteropServices;

namespace TrigLoom.Tools;

/// <summary>Environment variables that native libraries see too: .NET keeps its own copy, which they do not.</summary>
internal static class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (!OperatingSystem.IsWindows()) SetNative(name, value, overwrite: 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNative(string name, string value, int overwrite);
}
