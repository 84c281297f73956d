namespace TrigLoom.Sdk;

/// <summary>A gift from the service.</summary>
public sealed class CollectiblesPopup : Component
{
    public void Initialize(
        string message, string buttonLabel)
    {
    }
}
