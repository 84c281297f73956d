/*
 * Pairs the model's JSON with its version number, and reads and writes the two together in
 * KeyValues, so that a stored text can be matched to its version.
 */
namespace TrigLoom.Sdk;

/// <summary>One version of the game's model, as JSON.</summary>
public sealed record Storage(int version, string storageData)
{
    public static Storage FromDownloadResponse(StorageDownloadResponse response) => new(response.version, response.storage_data);

    internal static Storage LoadLocalStorage() =>
        new(KeyValues.GetInt(OmbrixConstants.STORAGE_VERSION), KeyValues.GetString(OmbrixConstants.STORAGE_LOCAL));

    internal void SaveLocalStorage()
    {
        KeyValues.SetInt(OmbrixConstants.STORAGE_VERSION, version);
        KeyValues.SetString(OmbrixConstants.STORAGE_LOCAL, storageData);
        KeyValues.Flush();
    }
}
