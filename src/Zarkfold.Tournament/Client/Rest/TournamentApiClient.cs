/*
 * Turns tournament calls into HTTP requests and their JSON replies into typed objects. A method
 * builds its headers with Headers, escapes ids into the path and sends through Get or Post. The
 * text then goes to Read, which lets a parse failure reach the caller, or to TryRead, which
 * reports it and gives null. The instance remembers the user level from the last getTourneyDetail
 * call and sends it with JoinTourney and JoinDuel, so the list has to be requested before joining.
 * Replies to duel scores and claims pass through Amount.Paid before they are returned.
 */
using System.Globalization;
using System.Text.Json;
using KethraDebug;
using Lumora.Common;
using Lumora.Server;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Server;

/// <summary>Builds each tournament request and reads its reply. Nothing is retried.</summary>
public sealed partial class TournamentApiClient(Uri baseUri, IHttpAdapter httpAdapter, int timeout)
{
    public const string SDKVersion = VantorSDKVersion.VersionString;

    private readonly Uri _baseUri = baseUri;
    private readonly string _appVersion = Device.Facts.AppVersion;
    private readonly string _platform = DeviceIdentity.Platform;
    /// <summary>
    /// Joins made before the first list request send this empty text; a null level passed to
    /// getTourneyDetail replaces it.
    /// </summary>
    private string? _userLevel = "";

    public IHttpAdapter HttpAdapter { get; } = httpAdapter;

    /// <summary>In seconds.</summary>
    public int Timeout { get; set; } = timeout;

    /// <summary>The level is not sent with the list request, but with the joins that follow it.</summary>
    public Task<ApiTourneyList> getTourneyDetail(string authToken, string? userLevel)
    {
        // Stored before the request goes out, so the new level stays in force even when the list
        // request fails.
        _userLevel = userLevel;
        return Read<ApiTourneyList>(Get("/v1/gettournamentdetails", Headers(authToken)));
    }

    public Task<APIJoinTourney> JoinTourney(string authToken, string tourneyId) =>
        Read<APIJoinTourney>(Post($"/v1/jointournament/{Escape(tourneyId)}", Headers(authToken), JoinBody()));

    public async Task<APIJoinDuel> JoinDuel(string authToken, string duelId)
    {
        var reply = await Post($"/v1/joinduel/{Escape(duelId)}", Headers(authToken), JoinBody());
        // Logged ahead of the parse, so a reply that cannot be read still shows in the log.
        Debug.Log($"Content from JoinDuel -> {reply}");
        return WireJson.Read<APIJoinDuel>(reply);
    }

    public Task<ApiPlayTourney> PlayTourney(string authToken, string tourneyId, string buyType) =>
        Read<ApiPlayTourney>(Post($"/v1/playtournament/{Escape(tourneyId)}", Headers(authToken), new { buy_type = buyType }));

    public Task<ApiSubmitScore> submitScore(
        string authToken, string lbId, long score, string? displayScore, ReplayData? replay) =>
        Read<ApiSubmitScore>(Post($"/v1/submitscore/{Escape(lbId)}", Headers(authToken), ScoreBody(score, displayScore, replay)));

    /// <summary>
    /// Completes with null when the reply cannot be read. The wait that it asks for lasts no longer than a request may,
    /// since the screen keeps the player waiting for it.
    /// </summary>
    public async Task<ApiSubmitDuelScore?> submitDuelScore(
        string authToken, string matchId, long score, string? displayScore, ReplayData? replay)
    {
        var reply = await TryRead<ApiSubmitDuelScore>(
            Post($"/v1/submitduelscore/{Escape(matchId)}", Headers(authToken), ScoreBody(score, displayScore, replay)),
            failure => Debug.Log($"Inside Parsing Duel result data : {failure}"));
        // Caps the wait at the request timeout: with a Timeout of 15, a wait of 40 becomes 15 and
        // one of 5 stays. When reply is null, the right side is not evaluated.
        reply?.delayInResultDisplay = Math.Min(reply.delayInResultDisplay, Timeout);
        return reply == null ? null : Amount.Paid(reply, reply.result.rewardList);
    }

    /// <summary>
    /// The id goes out twice: escaped in the path and unchanged in the LeaderBoardId header.
    /// </summary>
    public Task<ApiLeaderRecordList> getLeaderBoard(string authToken, string lbId) =>
        Read<ApiLeaderRecordList>(Get($"/v1/leaderboard/{Escape(lbId)}", Headers(authToken, ("LeaderBoardId", lbId))));

    /// <summary>Completes with null when the reply cannot be read.</summary>
    public Task<APICompTourneyList?> getCompletedTourneyData(string authToken, string category) =>
        TryRead<APICompTourneyList>(
            Get("/v1/completedtournaments", Headers(authToken, ("category", category))),
            failure => Debug.LogError($"getCompletedTourneyData data parsing exception :  {failure}"));

    public async Task<APIClaimData> getClaimData(string authToken, string lbId)
    {
        var reply = await Read<APIClaimData>(
            Post($"/v1/claimreward/{Escape(lbId)}", Headers(authToken, ("LeaderBoardId", lbId))));
        return Amount.Paid(reply, reply.RewardInfo);
    }

    public Task<APICreateFriendly> createFriendly(string authToken, string tourneyName, int attempts, int duration) =>
        Read<APICreateFriendly>(Post("/v1/createtournament", Headers(authToken), new { name = tourneyName, duration, attempts }));

    public Task<APIJoinFriendly> joinFriendly(string authToken, string code) =>
        Read<APIJoinFriendly>(Post("/v1/joinprivatetournament", Headers(authToken), new { code }));

    /// <summary>
    /// Asks the same address as getTourneyDetail, but reads another reply type and leaves the
    /// stored user level alone.
    /// </summary>
    public Task<APIFriendlyTourneyList> getFriendlyDetails(string authToken) =>
        Read<APIFriendlyTourneyList>(Get("/v1/gettournamentdetails", Headers(authToken)));

    /// <summary>
    /// Uses the PlayTourney address without a body, so no buy_type is sent.
    /// </summary>
    public Task<ApiPlayFriendlyTourney> PlayFriendlyTourney(string authToken, string tourneyId) =>
        Read<ApiPlayFriendlyTourney>(Post($"/v1/playtournament/{Escape(tourneyId)}", Headers(authToken)));

    public Task<APICurrencyList> getCurrencyData(string authToken) =>
        Read<APICurrencyList>(Get("/v1/getcurrencylist", Headers(authToken)));

    public Task<APIUnclaimedRewards> UnclaimedRewards(string authToken) =>
        Read<APIUnclaimedRewards>(Get("/v1/unclaimedrewards", Headers(authToken)));

    private object JoinBody() => new { user_level = _userLevel };

    /// <summary>
    /// The score travels as text in the invariant culture, so 12500 is "12500" whatever the
    /// device's language.
    /// </summary>
    private static object ScoreBody(long score, string? displayScore, ReplayData? replay) =>
        new { score = score.ToString(CultureInfo.InvariantCulture), displayscore = displayScore, replay_data = replay };

    /// <summary>
    /// Keeps an id inside one path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    private static string Escape(string id) => Uri.EscapeDataString(id);

    private OrderedDictionary<string, string> Headers(string authToken, (string Name, string Value)? extra = null) =>
        SessionHeaders.For(authToken, _appVersion, _platform, extra);

    /// <summary>
    /// The paths start with a slash, so they replace any path in the base address: a base ending in
    /// /api loses that part. Timeout is read here, so a change applies from the next request.
    /// </summary>
    private Task<string> Get(string path, IReadOnlyDictionary<string, string> headers) =>
        HttpAdapter.SendAsync("GET", new Uri(_baseUri, path), headers, null, Timeout);

    /// <summary>
    /// A call without a body passes null to the adapter, not the JSON text null.
    /// </summary>
    private Task<string> Post(string path, IReadOnlyDictionary<string, string> headers, object? body = null) =>
        HttpAdapter.SendAsync("POST", new Uri(_baseUri, path), headers, body == null ? null : WireJson.ToBytes(body), Timeout);

    private static async Task<T> Read<T>(Task<string> reply) => WireJson.Read<T>(await reply);

    private static async Task<T?> TryRead<T>(Task<string> reply, Action<JsonException> report) where T : class
    {
        // Awaited outside the try, so a failed request throws to the caller; only a JsonException
        // from the parse becomes null.
        var text = await reply;
        try
        {
            return WireJson.Read<T>(text);
        }
        catch (JsonException failure)
        {
            report(failure);
            return null;
        }
    }
}
