using System.Text.Json.Serialization;
using VelmoraSDK;

namespace VelmoraSocial.Model;

/// <summary>The base of the request records. A record is stamped when it is built, not when it is sent.</summary>
public class SocialBaseData : BaseData
{
    [JsonPropertyName("request_id")] public long requestId;

    public SocialBaseData()
    {
        FillBaseData(VelmoraCore.Instance.GetCurrentSession().start_time);
        requestId = Utils.Timestamp();
    }
}
