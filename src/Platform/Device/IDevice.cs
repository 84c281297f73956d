namespace TrigLoom.Platform;

/// <summary>Facts about the phone itself.</summary>
public interface IDevice
{
    /// <summary>Stays the same from one launch to the next.</summary>
    string UniqueId { get; }

    string PlatformName { get; }

    string Model { get; }

    string OperatingSystem { get; }

    string Processor { get; }

    int MemoryMegabytes { get; }

    DeviceLanguage Language { get; }

    /// <summary>Restarts sound output as it is configured now, for when an ad has left it silent.</summary>
    void ResetAudio();
}
