namespace TrigLoom.Sdk;

/// <summary>Tells the user that this version is too old.</summary>
public sealed class ForceUpdatePopup : Component
{
    public void Initialize(
        string content, string buttonLabel, string parlowLabel, bool parlowEnabled)
    {
    }
}
