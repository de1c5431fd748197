using System.Text.Json;

namespace SocialLibrary.Tests;

/// <summary>A request that the peer admitted. The path is as it was sent, less the API's base.</summary>
internal sealed record PeerRequest(string Path, string Body)
{
    private static readonly string[] _baseMembers =
    [
        "platform", "idfa", "idfv", "bundle", "lang", "app_version", "build_number", "device_cpu_arch", "os_version",
        "sdk_version", "playrig_version", "device_model", "user_tag", "create_date", "session_id", "real_session_id",
        "real_time_since_start_up", "first_install_time", "install_time", "timezone_offset", "user_id", "velmora_id",
        "consent_status", "order", "mirror_data", "adid", "network_name", "campaign_name", "adgroup_name", "creative_name",
        "ua_cost", "locale",
    ];

    /// <summary>What follows the base data, which must come first and whole. The request id, a time, reads as 1.</summary>
    public string OwnMembers
    {
        get
        {
            using var body = JsonDocument.Parse(Body);
            var members = body.RootElement.EnumerateObject().ToList();
            Assert.Equal(_baseMembers, members.Take(_baseMembers.Length).Select(member => member.Name));
            var own = members.Skip(_baseMembers.Length).Select(member =>
                member.Name == "request_id" && member.Value.GetInt64() > 0 ? "\"request_id\":1" : member.ToString());
            return "{" + string.Join(',', own) + "}";
        }
    }
}
