using System.Text.Json;

namespace SocialLibrary.Tests;

/// <summary>A request that the peer admitted. The path is as it was sent, less the API's base.</summary>
internal sealed record PeerRequest(string Path, string Body)
{
    // The publisher's base data in its order, each member with its kind: text, number or list.
    private static readonly (string Name, char Kind)[] _baseMembers =
    [
        ("platform", 't'), ("idfa", 't'), ("idfv", 't'), ("bundle", 't'), ("lang", 't'), ("app_version", 't'),
        ("build_number", 't'), ("device_cpu_arch", 't'), ("os_version", 't'), ("sdk_version", 't'), ("playrig_version", 't'),
        ("device_model", 't'), ("user_tag", 't'), ("create_date", 'n'), ("session_id", 'n'), ("real_session_id", 'n'),
        ("real_time_since_start_up", 'n'), ("first_install_time", 'n'), ("install_time", 'n'), ("timezone_offset", 't'),
        ("user_id", 't'), ("velmora_id", 't'), ("consent_status", 't'), ("order", 'n'), ("mirror_data", 'l'), ("adid", 't'),
        ("network_name", 't'), ("campaign_name", 't'), ("adgroup_name", 't'), ("creative_name", 't'), ("ua_cost", 'n'),
        ("locale", 't'),
    ];

    /// <summary>What follows the base data, which must come first and whole. The request id, a time, reads as 1.</summary>
    public string OwnMembers
    {
        get
        {
            using var body = JsonDocument.Parse(Body);
            var members = body.RootElement.EnumerateObject().ToList();
            Assert.Equal(_baseMembers, members.Take(_baseMembers.Length).Select(member => (member.Name, Kind(member.Value))));
            var own = members.Skip(_baseMembers.Length).Select(member =>
                member.Name == "request_id" && member.Value.GetInt64() > 0 ? "\"request_id\":1" : member.ToString());
            return "{" + string.Join(',', own) + "}";
        }
    }

    private static char Kind(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String or JsonValueKind.Null => 't',
        JsonValueKind.Number => 'n',
        JsonValueKind.Array => 'l',
        _ => '?',
    };
}
