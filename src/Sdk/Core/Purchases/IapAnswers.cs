namespace TrigLoom.Sdk;

/// <summary>The service's verdict on a purchase.</summary>
public sealed class IapVerification
{
    public bool verified;
    public float usd_price;
    public string? transaction_id;
    public string? original_transaction_id;
    public long service_ts;
}

/// <summary>Asks whether this user may buy.</summary>
public sealed class IapStatusRequest : BaseData;

public sealed class IapStatusResponse
{
    public bool is_banned;
    public string message = "";
    public string link = "";
}
