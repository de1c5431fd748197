using System.Text.Json.Serialization;
using VelmoraSocial.Model;

namespace VelmoraSocial.Team.Model.Request;

public sealed class RejectJoinRequest : SocialBaseData
{
    [JsonPropertyName("target_social_id")] public string? TargetSocialId;
}
