/*
 * Gives the game static calls that log, then pass the work to the managers that hold the data:
 * UserStateManager, OmbrixStorageManager, KeyValues and the core. Init must come first, and the
 * core must already exist by then, since Init asks for OmbrixCore.Required. The class keeps no
 * state of its own, so each call looks up its manager again. Two private helpers hand back the
 * core, or null after logging the same message, for operations that can do without it.
 */
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace OmbrixSDK;

/// <summary>The game's door to the publisher's service. Every operation returns at once.</summary>
public static partial class Ombrix
{
    private const string LogTag = "OMBRIX";
    private const string ErrorTag = "<OMBRIX>";
    private const string StorageTag = "STORAGE";
    private const float SoundResetDelaySeconds = 3;

    private const string MissingCoreWarning =
        "Ombrix SDK is not working correctly. Make sure that its core object's template is placed in the first scene.";

    /// <summary>Starts the core. Neither flag has any effect.</summary>
    public static void Init(bool isOldUser = false, bool gdprSupported = true)
    {
        OmbrixLog.Log(LogTag, "Initializing SDK...");

        // Creating the statistics counts this launch as a session.
        MetaDataUtils.GetInstance();
        // Required throws InvalidOperationException when no scene has created the core, so a
        // missing core stops the game's call here and is not just logged.
        OmbrixCore.Required.Init();
    }

    public static void SetUserState(string key, int value) => UserStateManager.GetInstance().Set(key, value);

    public static void RemoveUserStateField(string key) => UserStateManager.GetInstance().Remove(key);

    public static void ClearUserState() => UserStateManager.GetInstance().Clear();

    /// <inheritdoc cref="OmbrixStorageManager.LoadStorage"/>
    public static void LoadStorage(IOmbrixStorage model, bool autoClaim = true)
    {
        OmbrixLog.Log(StorageTag, "Loading storage data");
        OmbrixStorageManager.GetInstance().LoadStorage(model, autoClaim);
    }

    public static void SaveStorage()
    {
        OmbrixLog.Log(StorageTag, "Saving storage data");
        OmbrixStorageManager.GetInstance().SaveStorage();
    }

    public static int GetPendingCollectiblesCount() => OmbrixStorageManager.GetInstance().GetPendingCollectiblesCount();

    public static bool HasPendingCollectibles() => OmbrixStorageManager.GetInstance().HasPendingCollectibles();

    public static List<CollectibleInfo> GetPendingCollectibles() => OmbrixStorageManager.GetInstance().GetPendingCollectibles();

    public static void ClaimNextCollectible() => OmbrixStorageManager.GetInstance().ClaimNextCollectible();

    /// <summary>
    /// A player who has never chosen has no stored value, and the default of 1 then counts as sound
    /// on.
    /// </summary>
    public static bool IsInGameSoundEnabled() => KeyValues.GetInt(MetaDataKeys.KeyInGameSoundEnabled, 1) != 0;

    public static void SetInGameSoundEnabled(bool enabled)
    {
        KeyValues.SetInt(MetaDataKeys.KeyInGameSoundEnabled, enabled ? 1 : 0);
        KeyValues.Flush();
    }

    /// <summary>A routine to run after an ad, some of which leave the game silent.</summary>
    public static IEnumerator<Wait> ResetSoundWithDelay()
    {
        // The flag is read when the routine first runs, not when this method is called. It is
        // false until start-up has read sound_fix_enabled, and the routine then ends without
        // waiting.
        if (OmbrixCore.Instance is not { isSoundFixEnabled: true }) yield break;

        yield return Wait.Seconds(SoundResetDelaySeconds);
        App.Service<IDevice>().ResetAudio();
    }

    private static OmbrixCore? CoreOrWarning()
    {
        if (OmbrixCore.Instance is null) Log.Warning(MissingCoreWarning);
        return OmbrixCore.Instance;
    }

    /// <summary>
    /// Differs from CoreOrWarning only in where the message goes: OmbrixLog under the error tag,
    /// not the platform's log. In both, the caller must handle null.
    /// </summary>
    private static OmbrixCore? CoreOrError()
    {
        if (OmbrixCore.Instance is null) OmbrixLog.LogError(ErrorTag, MissingCoreWarning);
        return OmbrixCore.Instance;
    }
}
