namespace TrigLoom.Sdk;

/// <summary>
/// The service's settings for this user. A new one holds what the SDK runs with when it has never been reached.
/// </summary>
public sealed class OpenResponse
{
    public string user_id = "";
    public string campaign_name = "";
    public string segment_name = "";
    public string player_id = "";
    public PlayerData player_data = new();
    public bool consent_required;
    public bool consent_status;
    public long remote_config_version;
    public string remote_config_json = """{"tag":"NO_TAG","data":{"keys":[],"values":[]}}""";
    public string gdpr_body_text = "";
    public string gdpr_option_1 = "";
    public string gdpr_option_2 = "";
    public string gdpr_option_3 = "";
    public GdprOptionData gdpr_option_1_data = new();
    public GdprOptionData gdpr_option_2_data = new();
    public GdprOptionData gdpr_option_3_data = new();
    public string user_country = "";
    public string country = "";
    public AdConfig ad_config = new();
    public InternalConfig internal_config = new();
    public List<MirrorData> mirror_data = [];
    public Compliance compliance = new();

    /// <summary>Sent back with the next open request, which the service answers with 204 while it is still current.</summary>
    public string hash = "";

    public long server_time;
    public AgeGate age_gate = new();
    public SegmentConfig segment_config = new();
    public bool age_range_blocked;
}

/// <summary>The player's identity at the parent publisher.</summary>
public sealed class PlayerData
{
    public string? app_id;
    public string? player_id;
    public string? pelmis_json;
}

public sealed class GdprOptionData
{
    public string? action;
    public string? data;
}

/// <summary>A pair that the service wants to see again in every request.</summary>
public sealed class MirrorData
{
    public string? key;
    public string? value;
}

public sealed class AgeGate
{
    public AgeGateData age_input = new();
    public AgeGateData age_fail = new();
}

public sealed class AgeGateData
{
    public bool required;
    public string? data;
}
