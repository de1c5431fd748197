/*
 * Binds each tournament client call to the shared Request method, which checks the network, logs
 * in when there is no session and hands the current token to the lambda. When the service refuses
 * that token, Request logs in once and runs the same lambda again, so a lambda must use the token
 * it is given and capture nothing that can be used only once. A reply goes to onReceived and a
 * service error to onError. Any other failure faults the returned task, while a missing network
 * shows the dialog and lets the task complete normally.
 */
using Lumora.Tourney.Data;

namespace Lumora.Tourney.Connector;

public sealed partial class CommunicationController
{
    /// <summary>
    /// The user level is read inside the lambda, when the request is sent, so a repeat after a new
    /// login sends the level that is set by then.
    /// </summary>
    public Task GetTourneydetail(Action<IApiTourneyList>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.GetTourneyList(token, Session.UserLevel), onReceived, onError);

    /// <summary>
    /// The task also completes without a fault when the service refuses the join or there is no
    /// network, so only a call to onReceived shows that the player is in.
    /// </summary>
    public Task JoinTourney(string tourneyId, Action<IAPIJoinTourney>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.JoinTournament(token, tourneyId), onReceived, onError);

    public Task JoinDuel(string duelId, Action<IAPIJoinDuel>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.JoinDuel(token, duelId), onReceived, onError);

    /// <summary>The attempt type is "free", or "adv" after a watched video.</summary>
    public Task PlayTourney(
        string tourneyId, string attemptType, Action<IApiPlayTourney>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.PlayTourney(token, tourneyId, attemptType), onReceived, onError);

    /// <summary>
    /// The captured score and replay are sent unchanged if the request has to be repeated after a
    /// new login. Leaving out replayData sends null.
    /// </summary>
    public Task SubmitScore(
        string lbId, long score, string? displayScore,
        Action<IApiSubmitScore>? onReceived, Action<int, string>? onError, ReplayData? replayData = null) =>
        Request(token => Client.SubmitScore(token, lbId, score, displayScore, replayData), onReceived, onError);

    /// <summary>An unreadable reply arrives as null.</summary>
    public Task SubmitDuelScore(
        string matchId, long score, string? displayScore,
        Action<IApiSubmitDuelScore?>? onReceived, Action<int, string>? onError, ReplayData? replayData = null) =>
        Request(token => Client.SubmitDuelScore(token, matchId, score, displayScore, replayData), onReceived, onError);

    public Task GetLeaderBoard(string lbId, Action<IApiLeaderRecordList>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.getLeaderBoard(token, lbId), onReceived, onError);

    /// <summary>Category "1" is tournaments, "2" duels and "3" friendlies. An unreadable reply arrives as null.</summary>
    public Task GetCompletedTourneyData(
        string category, Action<IAPICompTourneyList?>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.getCompletedTourneyData(token, category), onReceived, onError);

    /// <summary>The id "all" claims every unclaimed reward.</summary>
    public Task GetClaim(string lbId, Action<IAPIClaimData>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.GetClaimData(token, lbId), onReceived, onError);

    /// <summary>
    /// The number of attempts and the hours go to the client as given, with no range check on the
    /// way.
    /// </summary>
    public Task CreateFriendly(
        string name, int attempts, int hours, Action<IAPICreateFriendly>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.CreateFriendly(token, name, attempts, hours), onReceived, onError);

    public Task JoinFriendly(string code, Action<IAPIJoinFriendly>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.JoinFriendly(token, code), onReceived, onError);

    public Task GetFriendlyDetails(Action<IAPIFriendlyTourneyList>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.GetFriendlyDetails(token), onReceived, onError);

    public Task PlayFriendlyTourney(
        string tourneyId, Action<IApiPlayFriendlyTourney>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.PlayFriendlyTourney(token, tourneyId), onReceived, onError);

    public Task GetCurrencyData(Action<IAPICurrencyList>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.GetCurrencyData(token), onReceived, onError);

    public Task UnclaimedRewards(Action<IAPIUnclaimedRewards>? onReceived, Action<int, string>? onError) =>
        Request(token => Client.UnclaimedRewards(token), onReceived, onError);
}
