namespace TrigLoom.Sdk;

/// <summary>The envelope of every request. Its data is the JSON text of the record it carries.</summary>
public sealed class OmbrixData(string data, long currentSessionId, bool isOffline, bool isFail)
{
    public string data = data;
    public long current_session_id = currentSessionId;
    public bool is_offline = isOffline;
    public bool is_fail = isFail;

    /// <summary>The body of a request that is sent at once, in the current session. No record gives an empty data text.</summary>
    public static string Wrap(object? record) => Json.Write(new OmbrixData(
        record is null ? "" : Json.Write(record), OmbrixCore.Required.GetCurrentSession().start_time,
        isOffline: false, isFail: false));
}
