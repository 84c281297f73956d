/*
 * Gives the SDK static helpers over the platform: time and pausing, signing, region, language and
 * processor lookups, URL escaping and enum wire names. Device facts are asked of a service at each
 * call, and unknown codes get a fixed answer instead of an exception. Pausing and resuming write
 * the shared Time.Scale.
 */
using System.Collections.Frozen;
using System.Net;
using System.Reflection;
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The SDK's small helpers: the clock, the signature, facts about the device, and its files.</summary>
public static partial class Utils
{
    private const string FallbackLanguageCode = "EN";

    /// <summary>
    /// Wider than the name says, since CH, GB and UK are in it. Entries are upper case, so
    /// IsEeaCountry raises its argument first: "de" matches, null does not.
    /// </summary>
    private static readonly FrozenSet<string> EeaCountries =
    [
        "AT", "BE", "BG", "CH", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR", "HU", "IE",
        "IS", "IT", "LI", "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK", "UK",
    ];

    // Some of these are withdrawn codes, but they are the ones that the service knows.
    private static readonly string[] LanguageCodes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL", "EN", "ET", "FO", "FI", "FR", "DE", "EL", "IW", "HU", "IS",
        "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "ES", "SV", "TH", "TR", "UK", "VI",
    ];

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public static long Timestamp() => Time.UnixMilliseconds;

    public static string SignString(string data, string secretKey) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secretKey), Encoding.UTF8.GetBytes(data)));

    public static bool IsConnected() => App.Service<IReachability>().IsReachable;

    public static bool IsEeaCountry(string? countryCode) => EeaCountries.Contains(countryCode?.ToUpperInvariant() ?? "");

    /// <summary>
    /// The enum's number is the position in LanguageCodes, so the order of that table must not
    /// change: 10 gives "EN". A number outside the table gives the fallback.
    /// </summary>
    public static string GetISOCODE(DeviceLanguage lang) => LanguageCodes.ElementAtOrDefault((int)lang) ?? FallbackLanguageCode;

    public static string GetDeviceCpuArch() => App.Service<IDevice>().Processor switch
    {
        "n/a" => "unsupported_identifier",
        var name when name.Contains("ARM", StringComparison.OrdinalIgnoreCase) => Environment.Is64BitProcess ? "ARM64" : "ARM",
        _ => Environment.Is64BitProcess ? "x86_64" : "x86",
    };

    /// <summary>
    /// UrlEncode writes a space as "+" and a real plus as "%2B", so only spaces are changed here:
    /// "a b+c" becomes "a%20b%2Bc".
    /// </summary>
    public static string ReplaceEscapeCharsForUrl(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public static void PauseGame() => Time.Scale = 0;

    public static void ResumeGame() => Time.Scale = 1;

    /// <summary>The name that the member declares for the wire, if it declares one.</summary>
    public static string? GetEnumMemberValue(Enum value)
    {
        // A member without the attribute gives null. A value without a field, such as an undefined
        // number, is logged and gives its own text.
        if (value.GetType().GetField(value.ToString()) is { } member)
            return member.GetCustomAttribute<EnumMemberAttribute>()?.Value;

        OmbrixLog.Log("UTILS", $"{value} is no member of {value.GetType().Name}");
        return value.ToString();
    }
}
