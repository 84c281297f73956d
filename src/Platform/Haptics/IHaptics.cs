/*
 * Lets callers choose a kind of feedback, not a vibration pattern.
 */
namespace TrigLoom.Platform;

/// <summary>The phone's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticKind kind);
}

public enum HapticKind
{
    SoftImpact,
    LightImpact,
    MediumImpact,
    Success,
}
