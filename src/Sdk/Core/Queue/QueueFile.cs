using System.Text.Json;

namespace TrigLoom.Sdk;

/// <summary>The requests on disk. One leaves the file when it is delivered or dropped, and not before.</summary>
internal sealed class QueueFile
{
    public const string QUEUE_DATA_FILE = "OMBRIX_DATA_QUEUE_";

    private const string LogTag = "APP STATE";

    private List<OmbrixRequest> _stored = [];
    private bool _isStale;

    public void Save(IEnumerable<OmbrixRequest> requests)
    {
        _stored = [.. requests];
        var text = Json.Write(new QueueData(_stored));
        OmbrixLog.Log(LogTag, "QUEUE -> " + LogMask.Apply(text));
        Utils.SaveToFile(QUEUE_DATA_FILE, text);
        _isStale = false;
    }

    /// <summary>The stored requests; none when the file is missing or damaged.</summary>
    public List<OmbrixRequest> Load()
    {
        _stored = [.. Read().OfType<OmbrixRequest>()];
        foreach (var request in _stored) request.url = Endpoints.AtPresentService(request.url);
        return [.. _stored];
    }

    /// <summary>Takes effect on disk at the next <see cref="Flush"/>, so that many answers cost one write.</summary>
    public void Forget(OmbrixRequest request) => _isStale |= _stored.RemoveAll(request.IsSameAs) > 0;

    public void Flush()
    {
        if (_isStale) Save(_stored);
    }

    private static IReadOnlyList<OmbrixRequest?> Read()
    {
        if (Utils.ReadFromFile(QUEUE_DATA_FILE) is not { } text) return [];

        OmbrixLog.Log(LogTag, "QUEUE <- " + LogMask.Apply(text));
        try
        {
            return WireJson.Read<QueueData>(text)?.queue ?? [];
        }
        catch (JsonException exception)
        {
            OmbrixLog.LogError(LogTag, "Failed to deserialize queue data: " + exception.Message);
            Utils.SaveToFile(QUEUE_DATA_FILE, "");
            return [];
        }
    }
}

/// <summary>The content of the queue's file.</summary>
internal sealed record QueueData(IReadOnlyList<OmbrixRequest?>? queue);
