namespace TrigLoom.Sdk;

/// <summary>Tells the user that they are blocked.</summary>
public sealed class BlockedPopup : Component
{
    public void Initialize(
        string content, string warning, string buttonLabel, Action onAction)
    {
    }
}
