namespace TrigLoom.Sdk;

/// <summary>A record on its way through the queue, and how its last attempt went.</summary>
public sealed class OmbrixRequest
{
    private const int FirstBackOffMilliseconds = 1000;
    private const int BackOffSteps = 6;

    public string url = "";

    /// <summary>The record's JSON text.</summary>
    public string data = "";

    public int tryCount;
    public long lastTryTS;
    public bool isOffline;
    public int statusCode;

    /// <summary>For reading the queue's file.</summary>
    public OmbrixRequest()
    {
    }

    public OmbrixRequest(string url, object data) => (this.url, this.data) = (url, Json.Write(data));

    /// <summary>The pause doubles with every attempt, and starts over after six.</summary>
    internal bool IsDue => Utils.Timestamp() - lastTryTS > FirstBackOffMilliseconds << (tryCount % BackOffSteps);

    /// <summary>Every record carries its own time and order number, so equal texts are one record.</summary>
    internal bool IsSameAs(OmbrixRequest other) => data == other.data && url == other.url;
}
