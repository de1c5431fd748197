using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Team.Model.Request;

public sealed class KickMemberRequest : SocialBaseData
{
    [JsonPropertyName("target_social_id")] public string? TargetSocialId;
}
