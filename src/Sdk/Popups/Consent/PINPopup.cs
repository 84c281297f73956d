namespace TrigLoom.Sdk;

/// <summary>The PIN for a data request.</summary>
public sealed class PINPopup : Component
{
    public void Initialize(
        Pin pinData, string backButtonLabel, Action onBack)
    {
    }
}
