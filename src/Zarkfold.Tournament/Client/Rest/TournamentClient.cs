/*
 * Passes tournament calls to one TournamentApiClient and returns each reply as its interface. The
 * await in each method is needed because a Task of a class does not convert to a Task of its
 * interface; failures still reach the caller through it. GetTourneyList stores the user level in
 * the shared client, so call it before JoinTournament or JoinDuel.
 */
using Lumora.Common;
using Lumora.Server;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Server;

/// <summary>The tournament requests as the rest of the package sees them: each reply through its interface.</summary>
public sealed class TournamentClient(CommonClient baseClient)
{
    /// <summary>
    /// The address and timeout are taken when this object is made. Since the timeout comes from
    /// DefaultTimeout, which is 15, setting CommonClient.Timeout does not change how long
    /// tournament requests wait.
    /// </summary>
    private readonly TournamentApiClient _apiClient = new(
        ServiceUri.Create(baseClient.Scheme, baseClient.Host, baseClient.Port),
        HttpRequestAdapter.WithGzip(false, false),
        baseClient.DefaultTimeout);

    public async Task<IApiTourneyList> GetTourneyList(string authToken, string? userLevel) =>
        await _apiClient.getTourneyDetail(authToken, userLevel);

    public async Task<IAPIJoinTourney> JoinTournament(string authToken, string tourneyId) =>
        await _apiClient.JoinTourney(authToken, tourneyId);

    public async Task<IAPIJoinDuel> JoinDuel(string authToken, string duelId) => await _apiClient.JoinDuel(authToken, duelId);

    /// <summary>
    /// attemptType goes out as the buy_type field of the request.
    /// </summary>
    public async Task<IApiPlayTourney> PlayTourney(string authToken, string tourneyId, string attemptType) =>
        await _apiClient.PlayTourney(authToken, tourneyId, attemptType);

    public async Task<IApiSubmitScore> SubmitScore(
        string authToken, string lbId, long score, string? displayScore, ReplayData? replayData) =>
        await _apiClient.submitScore(authToken, lbId, score, displayScore, replayData);

    /// <summary>
    /// Gives null when the duel reply cannot be parsed, while a failed request still throws, so
    /// callers need to handle both.
    /// </summary>
    public async Task<IApiSubmitDuelScore?> SubmitDuelScore(
        string authToken, string matchId, long score, string? displayScore, ReplayData? replayData) =>
        await _apiClient.submitDuelScore(authToken, matchId, score, displayScore, replayData);

    public async Task<IApiLeaderRecordList> getLeaderBoard(string authToken, string lbId) =>
        await _apiClient.getLeaderBoard(authToken, lbId);

    /// <summary>
    /// Gives null for an unreadable reply, as distinct from a list whose CompTournaments is empty.
    /// </summary>
    public async Task<IAPICompTourneyList?> getCompletedTourneyData(string authToken, string category) =>
        await _apiClient.getCompletedTourneyData(authToken, category);

    public async Task<IAPIClaimData> GetClaimData(string authToken, string lbId) =>
        await _apiClient.getClaimData(authToken, lbId);

    public async Task<IAPICreateFriendly> CreateFriendly(string authToken, string tourneyName, int attempts, int duration) =>
        await _apiClient.createFriendly(authToken, tourneyName, attempts, duration);

    public async Task<IAPIJoinFriendly> JoinFriendly(string authToken, string code) =>
        await _apiClient.joinFriendly(authToken, code);

    public async Task<IAPIFriendlyTourneyList> GetFriendlyDetails(string authToken) =>
        await _apiClient.getFriendlyDetails(authToken);

    public async Task<IApiPlayFriendlyTourney> PlayFriendlyTourney(string authToken, string tourneyId) =>
        await _apiClient.PlayFriendlyTourney(authToken, tourneyId);

    public async Task<IAPICurrencyList> GetCurrencyData(string authToken) => await _apiClient.getCurrencyData(authToken);

    public async Task<IAPIUnclaimedRewards> UnclaimedRewards(string authToken) => await _apiClient.UnclaimedRewards(authToken);
}
