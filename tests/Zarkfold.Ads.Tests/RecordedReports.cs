/*
 * Captures what the publisher core sends through its upload, attribution and app-event adapters,
 * so that tests can check it. Upload parses each request and stamps it with the engine's real
 * time; Events, AdEvents and Records then narrow the list step by step. GetAdid and Init answer
 * inside the call, so nothing has to wait for them.
 */
using System.Text.Json.Nodes;
using VelmoraSDK;

namespace Zarkfold.Ads.Tests;

/// <summary>An event that the publisher received, and the real time at which it did.</summary>
internal sealed record PublisherEvent(double At, JsonObject Body)
{
    /// <summary>
    /// Name and value sit in two members with the same suffix: key_1 "level" and value_1 "7" make
    /// this["level"] return "7". An absent parameter gives null, and a name that occurs twice
    /// throws.
    /// </summary>
    public string? this[string parameter] => Body
        .Where(member => member.Key.StartsWith("key_", StringComparison.Ordinal) && member.Value?.ToString() == parameter)
        .Select(member => Body[member.Key.Replace("key_", "value_", StringComparison.Ordinal)]?.ToString())
        .SingleOrDefault();

    /// <summary>
    /// The member holds JSON as text, so it needs a second parse; an event without it throws.
    /// </summary>
    public JsonNode CustomData => JsonNode.Parse((string)Body["custom_data"]!)!;
}

/// <summary>Plays the publisher's servers, the attribution tracker and the app-events service.</summary>
internal sealed class RecordedReports : IUploadAdapter, IAttributionAdapter, IAppEventsAdapter
{
    private readonly List<PublisherEvent> _events = [];

    public List<string> Tokens { get; } = [];
    public List<AttributionAdRevenue> Revenues { get; } = [];
    public List<float> Purchases { get; } = [];

    public string MediationRevenueSource => "mediation";
    public bool IsInitialized => true;

    public List<PublisherEvent> Events(string type) => _events.FindAll(sent => (string?)sent.Body["type"] == type);

    public List<PublisherEvent> AdEvents(string name) => Events("AdEvent_" + name);

    public List<JsonNode> Records(string name) => AdEvents(name).ConvertAll(sent => sent.CustomData);

    public void Upload(VelmoraRequest request) => _events.Add(new(Time.RealElapsed, JsonNode.Parse(request.data)!.AsObject()));

    public void GetAdid(Action<string?> onAnswer) => onAnswer("adid");

    public void TrackEvent(string token) => Tokens.Add(token);

    public void TrackAdRevenue(AttributionAdRevenue revenue) => Revenues.Add(revenue);

    public void Init(Action onComplete) => onComplete();

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters)
    {
    }

    public void LogPurchase(float amount, string currency) => Purchases.Add(amount);
}
