using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A desktop has nothing to shake, so the pulses are only counted.</summary>
public sealed class RecordingHaptics : IHaptics
{
    private readonly int[] _counts = new int[Enum.GetValues<HapticKind>().Length];

    public int Count(HapticKind kind) => _counts[(int)kind];

    public void Play(HapticKind kind) => _counts[(int)kind]++;
}
