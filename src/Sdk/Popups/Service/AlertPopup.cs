namespace TrigLoom.Sdk;

/// <summary>A message from the service.</summary>
public sealed class AlertPopup : Component
{
    public void Initialize(
        string title, string message)
    {
    }
}
