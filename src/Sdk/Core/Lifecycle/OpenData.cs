/*
 * Carries the open request's own fields on top of those that BaseData.Filled supplies, and
 * OpenExchange then adds tc_string and the cached response's hash, which stays empty without a
 * cache.
 */
namespace TrigLoom.Sdk;

/// <summary>The body of the open request.</summary>
public sealed class OpenData : BaseData
{
    public bool is_old_user;
    public bool gdpr_supported;
    public string hash = "";
    public string? tc_string;
    public object? ios_age_range_data;
    public object? android_age_range_data;

    public static OpenData CreateOpenData() => Filled(new OpenData());
}
