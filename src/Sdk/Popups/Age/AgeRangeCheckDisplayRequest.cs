namespace TrigLoom.Sdk;

/// <summary>Asks the service whether this player is to be asked for their age range.</summary>
public sealed class AgeRangeCheckDisplayRequest : BaseData
{
    public static AgeRangeCheckDisplayRequest Create(long sessionId)
    {
        var request = new AgeRangeCheckDisplayRequest();
        request.FillBaseData(sessionId);
        return request;
    }
}

public sealed class AgeRangeCheckDisplayResponse
{
    public bool display;
}
