using System.Text.Json;

namespace OmbrixSocial;

/// <summary>Records kept as JSON in the key-value store.</summary>
internal static class StoredJson
{
    public static void Save<T>(string key, T value) => KeyValues.SetString(key, Json.Write(value));

    /// <summary>Null when nothing is stored or it cannot be read; the stored text stays as it is.</summary>
    public static T? Load<T>(string key) where T : class
    {
        try
        {
            return Json.Read<T>(KeyValues.GetString(key));
        }
        catch (Exception failure)
        {
            OmbrixLog.LogError(
                failure is JsonException ? "TournamentDataStoreInternalJson" : "TournamentDataStoreInternal", failure.Message);
            return null;
        }
    }
}
