using System.Runtime.InteropServices;
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>The phone's own facts, its network switch and its clipboard.</summary>
public sealed class SimulatedDevice : IDevice, IReachability, IClipboard
{
    /// <summary>Raised with what the game puts on the clipboard, for a window to pass on to the desktop's.</summary>
    public event Action<string>? Copied;

    public string UniqueId => PhoneIdentity.Current.DeviceId;

    public string PlatformName => "Android";

    public string Model => "Simulated phone";

    public string OperatingSystem => "Android (simulated)";

    public string Processor { get; set; } = $"{RuntimeInformation.ProcessArchitecture}";

    public int MemoryMegabytes => 4096;

    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    public bool IsReachable => Http.Gateway.IsConnected;

    public string Text
    {
        get;
        set
        {
            field = value;
            Copied?.Invoke(value);
        }
    } = "";

    /// <summary>A simulated ad never silences the game, so resets are only counted.</summary>
    public int AudioResets { get; private set; }

    public void ResetAudio() => AudioResets++;
}
