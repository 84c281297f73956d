namespace TrigLoom.Sdk;

/// <summary>The names of the SDK's files and stored keys, and the web shop's addresses.</summary>
public static class OmbrixConstants
{
    public const string REMOTE_CONFIG_FILE = "OMBRIX_REMOTE_CONFIG_DATA";
    public const string FIRST_OPEN_TIME = "OMBRIX_FIRST_OPEN_TIME";
    public const string USER_DB_ID = "USER_DB_ID";
    public const string CACHED_OPEN_RESPONSE = "CACHED_OPEN_RESPONSE";
    public const string OFFLINE_FLAG = "OFFLINE_FLAG";
    public const string FIRST_OPEN_TS = "FIRST_OPEN_TS";
    public const string INSTALL_TIME_FOR_CV = "INSTALL_TIME_FOR_CV";
    public const string TimeSpend = "Time_Spend";
    public const string TC_STRING = "OMBRIX_TC_STRING";
    public const string AGE_RANGE_CHECK_DISPLAY_CACHE = "AGE_RANGE_CHECK_DISPLAY_CACHE";
    public const string AGE_RANGE_UNAVAILABLE_COOLDOWN = "AGE_RANGE_UNAVAILABLE_COOLDOWN";

    // These two are keys of the key-value store, not files.
    public const string STORAGE_VERSION = "STORAGE_VERSION";
    public const string STORAGE_LOCAL = "OMBRIX_STORAGE_LOCAL";

    private static readonly AppLocal<bool> DevUrlEnabled = new();

    /// <summary>Sends the web shop's requests, and only those, to the development service.</summary>
    public static bool IsDevUrlEnabled
    {
        get => DevUrlEnabled.Value;
        set => DevUrlEnabled.Value = value;
    }

    public static string DirectStoreBaseUrl =>
        (IsDevUrlEnabled ? SdkSettings.Current.DevServiceUrl : SdkSettings.Current.ServiceUrl) + "/v3";

    public static string DS_LIST_PRODUCTS => DirectStoreBaseUrl + "/direct_store/list_products";

    public static string DS_START_CHECKOUT => DirectStoreBaseUrl + "/direct_store/start_checkout";

    public static string DS_LIST_PAYMENTS => DirectStoreBaseUrl + "/direct_store/list_ds_payments";

    public static string DS_MARK_PAYMENT_PROCESSED => DirectStoreBaseUrl + "/direct_store/mark_ds_payment_processed";
}
