namespace TrigLoom.Sdk;

/// <summary>One stay of the game in the foreground. Its start time is its id.</summary>
public sealed class SessionData : BaseData
{
    public long start_time = Utils.Timestamp();
    public long end_time;

    public static SessionData CreateSessionData()
    {
        var session = new SessionData();
        session.FillBaseData(session.start_time);
        return session;
    }

    public long GetSessionID() => start_time;
}
