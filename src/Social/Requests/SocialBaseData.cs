namespace OmbrixSocial;

/// <summary>What every social request says of the device, the user and the session.</summary>
public class SocialBaseData : BaseData
{
    [JsonPropertyName("request_id")] public long requestId;

    public SocialBaseData()
    {
        FillBaseData(OmbrixCore.Required.GetCurrentSession().start_time);
        requestId = Utils.Timestamp();
    }
}
