/*
 * Builds the download and upload requests for the model's JSON and passes them to CloudRequest. A
 * download reports back through its callbacks, while the outcome of an upload is only logged.
 */
namespace TrigLoom.Sdk;

/// <summary>Fetches and uploads the service's copy of the game's model.</summary>
public sealed class StorageOps
{
    private const string DownloadTag = "OMBRIX-StorageOps";
    private const string UploadTag = "StorageOps";

    public IEnumerator<Wait> StorageDownload(int version, Action<StorageDownloadResponse> onComplete, Action<string> onError)
    {
        var request = BaseData.Filled(new StorageDownloadRequest { client_id = OmbrixCore.Required.userId, version = version });
        return CloudRequest.Fetch(DownloadTag, Endpoints.StorageDownload, request, onComplete, onError);
    }

    public IEnumerator<Wait> StorageUpload(Storage storage)
    {
        var request = BaseData.Filled(new StorageUploadRequest { version = storage.version, storage_data = storage.storageData });
        return CloudRequest.Tell<StorageSyncResponse>(UploadTag, Endpoints.StorageSync, request, isPut: true);
    }
}

public sealed class StorageDownloadRequest : BaseData
{
    public string client_id = "";
    public int version;
}

/// <summary>
/// CloudRequest.Fetch turns an answer without data into an instance with these defaults. Its
/// version 0 is not above that of a saved copy, so OmbrixStorageManager keeps the local one.
/// </summary>
public sealed class StorageDownloadResponse
{
    public int version;
    public string storage_data = "";
}

public sealed class StorageUploadRequest : BaseData
{
    public int version;
    public string storage_data = "";
}

public sealed class StorageSyncResponse
{
    public string? version;
}
