/*
 * Turns an analytics upload request into one line of the event log. Upload hands the log a
 * function that parses the request's JSON body when it is called, and the request's path decides
 * which members become parameters. Members that count as unset are left out.
 */
using System.Text.Json;
using VelmoraSDK;

namespace Zarkfold.StandIns;

/// <summary>Stands in for the publisher's event servers. It logs an event without the device fields.</summary>
internal sealed class LocalUpload(EventLog log) : IUploadAdapter
{
    private const string Backend = "publisher";

    public void Upload(VelmoraRequest request) => log.Write(() => Read(request));

    private static LoggedEvent Read(VelmoraRequest request)
    {
        // A body that is the JSON literal null becomes an empty dictionary, so the lookups below
        // still work.
        var body = JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(request.data) ?? [];
        return request.url switch
        {
            VelmoraRequest.EventPath or VelmoraRequest.AdEventPath =>
                new(Backend, body.GetValueOrDefault("type").ToString(), EventParameters(body)),
            VelmoraRequest.TransactionPath =>
                new(Backend, "transaction", Members(body, ["type", "amount", "final_amount", "source", "level"])),
            _ => new(Backend, request.url, Members(body, body.Keys)),
        };
    }

    private static IEnumerable<(string, object?)> EventParameters(OrderedDictionary<string, JsonElement> body)
    {
        // Parameters come in numbered pairs: "key_1": "mode" with "value_1": "hard" becomes mode =
        // hard. Slots go first because DistinctBy keeps the first of two equal names.
        var slots = body
            .Where(member => member.Key.StartsWith("key_", StringComparison.Ordinal) && IsSet(member.Value))
            .Select(member => (member.Value.ToString(), (object?)body["value_" + member.Key["key_".Length..]]));

        // An event's own parameter may be called "level" too, and a name can stand only once in a line.
        return slots.Concat(Members(body, ["level", "level_id", "custom_data"])).DistinctBy(parameter => parameter.Item1);
    }

    private static IEnumerable<(string, object?)> Members(
        OrderedDictionary<string, JsonElement> body, IEnumerable<string> names) =>
        names.Where(name => IsSet(body.GetValueOrDefault(name))).Select(name => (name, (object?)body[name]));

    /// <summary>
    /// A missing member, a JSON null and an empty string give the same empty text, so one test
    /// covers all three.
    /// </summary>
    private static bool IsSet(JsonElement value) => value.ToString() != "";
}
