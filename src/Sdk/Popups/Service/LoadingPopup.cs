namespace TrigLoom.Sdk;

/// <summary>Covers the wait for an answer.</summary>
public sealed class LoadingPopup : Component
{
    public void Initialize(
        string message, float timeoutSeconds)
    {
    }
}
