namespace TrigLoom.Sdk;

/// <summary>Asks the service who this device's user is.</summary>
public sealed class NewUserRequest : BaseData
{
    public string? tc_string;

    public static NewUserRequest Create()
    {
        var request = Filled(new NewUserRequest { tc_string = OmbrixCore.Required.GetTCString() });
        request.locale = "";
        return request;
    }
}

/// <summary>A request that needs to say no more than whose it is.</summary>
public sealed class ComplianceRequestData : BaseData
{
    public ComplianceRequestData() => user_id = OmbrixCore.Required.userId;
}

/// <summary>The answer to a personalized-ads question.</summary>
public sealed class CcpaGdprStatusRequestData : BaseData
{
    public bool accepted;

    public static CcpaGdprStatusRequestData CreateCcpaGdprStatusRequestData(bool accepted) =>
        Filled(new CcpaGdprStatusRequestData { accepted = accepted });
}

/// <summary>All three of the older GDPR consents, granted.</summary>
public sealed class GDPRRequest : BaseData
{
    public bool gdpr_ad_consent = true;
    public bool gdpr_analytics_consent = true;
    public bool gdpr_privacy_consent = true;

    public static GDPRRequest CreateGdprRequest(string? idfa, string? idfv)
    {
        var request = Filled(new GDPRRequest());
        (request.idfa, request.idfv) = (idfa, idfv);
        return request;
    }
}

/// <summary>Registers the device for push notifications.</summary>
public sealed class DeviceTokenRequest : BaseData
{
    public string? device_token;

    public static DeviceTokenRequest CreateDeviceTokenRequest(string? token) =>
        Filled(new DeviceTokenRequest { device_token = token });
}

/// <summary>Ties the user to their id at the parent publisher.</summary>
public sealed class SyncPelmoraPlayerIdData : BaseData
{
    public string? pelmora_player_id;
}
