/*
 * Plain data reached through AdConfig.networks, which can itself be null, as can each field here.
 */
namespace TrigLoom.Sdk;

/// <summary>The game's ids at the mediated ad networks.</summary>
public sealed class NetworkIds
{
    public string? network_a_app_id;
    public string? network_b_app_key;
    public string? network_c_app_id;
    public string? network_c_app_sig;
    public string? network_d_app_id;
    public string? network_e_sdk_key;
    public string? network_f_app_id;
    public string? network_g_site_id;
    public string? network_h_app_id;
    /// <summary>
    /// The only list among the ids, so a reader has to handle null as well as an empty list.
    /// </summary>
    public List<string>? network_h_zone_ids;
    public string? network_i_app_id;
    public string? network_j_app_id;
    public string? network_j_app_key;
    public string? network_k_account_id;
    public string? network_l_sdk_key;
    public string? network_m_app_id;
}
