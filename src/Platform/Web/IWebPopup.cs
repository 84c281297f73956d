namespace TrigLoom.Platform;

/// <summary>A second window that a page has opened.</summary>
public interface IWebPopup : IMortal
{
    event Action<string>? PageStarted;

    event Action<string>? PageCommitted;

    /// <summary>With the result code as text.</summary>
    event Action<string?>? PageFailed;

    void Close();
}
