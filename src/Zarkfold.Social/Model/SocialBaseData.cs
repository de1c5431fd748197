using System.Text.Json.Serialization;
using VelmoraSDK;
using VelmoraSocial.Core;

namespace VelmoraSocial.Model;

/// <summary>The base of the request records. A record is stamped when it is built, not when it is sent.</summary>
public class SocialBaseData : BaseData
{
    [JsonPropertyName("request_id")] public long requestId;

    public SocialBaseData()
    {
        FillBaseData(SocialUtils.SessionId);
        requestId = Utils.Timestamp();
    }
}
