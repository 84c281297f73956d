namespace TrigLoom.Sdk;

/// <summary>Says that a request failed.</summary>
public sealed class ErrorPopup : Component
{
    public void Initialize(
        string errorMessage, string buttonLabel, Action onOk)
    {
    }
}
