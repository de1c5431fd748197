/*
 * Wraps the controller's two-callback requests as extension methods that return the reply
 * directly. They go through TestGame.Ask, which runs the request on the test engine until its task
 * ends, throws a LumoraException if the error callback was called, and otherwise requires exactly
 * one reply.
 */
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;

namespace Zarkfold.Tournament.Tests;

/// <summary>The controller's callback requests as plain calls.</summary>
public static class Requests
{
    public static UserDataContainer List(this TestGame game)
    {
        // The reply is fed into the shared container and the container is returned, so a test sees
        // the list as the client keeps it.
        UserDataContainer.Instance.UpdateTourneyData(game.Ask<IApiTourneyList>(game.Service.GetTourneydetail));
        return UserDataContainer.Instance;
    }

    public static IAPIJoinTourney Join(this TestGame game, string id) =>
        game.Ask<IAPIJoinTourney>((ok, error) => game.Service.JoinTourney(id, ok, error));

    /// <summary>
    /// The type goes out as buy_type in the request body.
    /// </summary>
    public static IApiPlayTourney Play(this TestGame game, string id, string type = "free") =>
        game.Ask<IApiPlayTourney>((ok, error) => game.Service.PlayTourney(id, type, ok, error));

    public static IApiSubmitScore Submit(
        this TestGame game, string id, long score, string? shown = "", ReplayData? replay = null) =>
        game.Ask<IApiSubmitScore>((ok, error) => game.Service.SubmitScore(id, score, shown, ok, error, replay));

    public static IApiLeaderRecordList Board(this TestGame game, string id) =>
        game.Ask<IApiLeaderRecordList>((ok, error) => game.Service.GetLeaderBoard(id, ok, error));

    public static IAPIJoinDuel JoinDuel(this TestGame game, string id) =>
        game.Ask<IAPIJoinDuel>((ok, error) => game.Service.JoinDuel(id, ok, error));

    /// <summary>
    /// The displayed score is sent as null. A null reply still counts as the one reply, because Ask
    /// counts callback calls and not values.
    /// </summary>
    public static IApiSubmitDuelScore? SubmitDuel(this TestGame game, string id, long score) =>
        game.Ask<IApiSubmitDuelScore?>((ok, error) => game.Service.SubmitDuelScore(id, score, null, ok, error));

    public static IAPICompTourneyList? Completed(this TestGame game, string category) =>
        game.Ask<IAPICompTourneyList?>((ok, error) => game.Service.GetCompletedTourneyData(category, ok, error));

    /// <summary>
    /// Unwraps the claim down to its virtual reward; other parts of the reply are dropped.
    /// </summary>
    public static IApiReward Claim(this TestGame game, string id) =>
        game.Ask<IAPIClaimData>((ok, error) => game.Service.GetClaim(id, ok, error)).RewardInfo.Virtual;

    public static IEnumerable<IAPIUnclaimedRewardObject> Unclaimed(this TestGame game) =>
        game.Ask<IAPIUnclaimedRewards>(game.Service.UnclaimedRewards).UnclaimedRewards;

    public static IAPICreateFriendly CreateFriendly(this TestGame game, string name, int attempts, int hours) =>
        game.Ask<IAPICreateFriendly>((ok, error) => game.Service.CreateFriendly(name, attempts, hours, ok, error));

    public static IAPIJoinFriendly JoinFriendly(this TestGame game, string code) =>
        game.Ask<IAPIJoinFriendly>((ok, error) => game.Service.JoinFriendly(code, ok, error));
}
