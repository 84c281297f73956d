namespace TrigLoom.Sdk;

/// <summary>The player's answer to the platform's tracking question, once there is one.</summary>
public sealed class IdfaConsentResult
{
    private Status _status;
    private string _idfaResultValue = "";

    public enum Status
    {
        Waiting,
        Resolved,
    }

    public static IdfaConsentResult GetInstance() => App.State<IdfaConsentResult>();

    public Status GetStatus() => _status;

    public void SetStatus(Status status) => _status = status;

    public string GetIdfaResultValue() => _idfaResultValue;

    public void SetIdfaResultValue(string value) => _idfaResultValue = value;
}
