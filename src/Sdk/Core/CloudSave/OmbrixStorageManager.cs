using System.Text.Json;

namespace TrigLoom.Sdk;

/// <summary>Keeps one model of the game's in step with its copies on the device and at the service.</summary>
public sealed partial class OmbrixStorageManager
{
    internal const string LogTag = "OMBRIX-StorageManager";

    private const float DefaultSaveIntervalSeconds = 30;

    private readonly StorageOps _storageOps = new();
    private IOmbrixStorage? _modelReference;
    private Storage _loadedStorage = Storage.LoadLocalStorage();
    private bool _isStorageUploadInFlight;

    private static OmbrixCore Core => OmbrixCore.Required;

    private static bool IsRemoteEnabled => Core.openResponse.internal_config.storage_remote_enabled;

    public static OmbrixStorageManager GetInstance() => App.State<OmbrixStorageManager>();

    /// <summary>Asks for the service's copy and the waiting collectibles. A failure counts as an answer.</summary>
    public void RequestStorage()
    {
        _loadedStorage = Storage.LoadLocalStorage();
        if (!IsRemoteEnabled) return;

        Core.StartRoutine(_storageOps.StorageDownload(_loadedStorage.version, OnDownloaded, error =>
        {
            Core.isStorageRequestDone = true;
            OmbrixLog.LogError(LogTag, "Failed to download storage due to: " + error);
        }));
        RequestCollectibles();
    }

    /// <summary>Fills the model from the stored copy, and saves it from then on: regularly, and at every focus loss.</summary>
    /// <param name="autoClaim">Whether waiting collectibles are offered to the player without the game asking.</param>
    public void LoadStorage<T>(T model, bool autoClaim) where T : IOmbrixStorage
    {
        if (Core.isStorageLoaded)
        {
            OmbrixLog.LogError(LogTag, "Storage is already loaded!");
            return;
        }

        _modelReference = model;
        Fill(model);
        Core.isStorageLoaded = true;
        _autoClaimEnabled = autoClaim;
        ShowNextCollectiblePopUp();

        var interval = RemoteConfig.GetInstance().GetFloat("storage_save_interval_seconds", DefaultSaveIntervalSeconds);
        Core.Every(interval, firstAfter: interval, SaveStorage);
    }

    public void SaveStorage()
    {
        if (_modelReference is null)
        {
            OmbrixLog.LogError(LogTag, "Storage not loaded yet!");
            return;
        }

        var json = Json.Write(_modelReference);
        if (json == _loadedStorage.storageData)
        {
            OmbrixLog.Log(LogTag, "No changes to save!");
            return;
        }

        Keep(new Storage(_loadedStorage.version + 1, json));
        if (IsRemoteEnabled && !_isStorageUploadInFlight) Core.StartRoutine(UploadUntilCurrent());
    }

    private void OnDownloaded(StorageDownloadResponse response)
    {
        if (response.version > _loadedStorage.version)
        {
            Ombrix.Event("storage_restored", OmbrixLevel.None, Params.New().CustomString(Json.Write(response)));
            Keep(Storage.FromDownloadResponse(response));
        }
        else
        {
            OmbrixLog.Log(LogTag, response.version == _loadedStorage.version ? "Storage in sync." : "Storage is out of sync.");
        }

        Core.isStorageRequestDone = true;
    }

    private void Fill(IOmbrixStorage model)
    {
        if (_loadedStorage is not { version: >= 1, storageData.Length: > 0 })
        {
            OmbrixLog.Log(LogTag, "No valid storage data available to initialize the model.");
            return;
        }

        try
        {
            Json.Fill(model, _loadedStorage.storageData);
        }
        catch (JsonException)
        {
            OmbrixLog.LogError(LogTag, "Storage json can't be parsed!");
        }
    }

    private void Keep(Storage storage)
    {
        _loadedStorage = storage;
        storage.SaveLocalStorage();
    }

    /// <summary>One upload at a time; of the saves made meanwhile, only the newest follows it.</summary>
    private IEnumerator<Wait> UploadUntilCurrent()
    {
        _isStorageUploadInFlight = true;
        Storage uploaded;
        do
        {
            uploaded = _loadedStorage;
            yield return Wait.For(_storageOps.StorageUpload(uploaded));
        }
        while (_loadedStorage.version > uploaded.version);

        _isStorageUploadInFlight = false;
    }
}
