namespace OmbrixSocial;

/// <summary>Keeps records on the device under the social layer's own prefix.</summary>
internal abstract class SocialDataStore : GenericResponseOps
{
    private const string MainKey = "SocialDataStore";

    protected static void Save<T>(string key, T data) => StoredJson.Save(GenerateKey(key), data);

    protected static T? Load<T>(string key) where T : class => StoredJson.Load<T>(GenerateKey(key));

    private static string GenerateKey(string key) => MainKey + key;
}
