/*
 * Maps the game's HTTP paths to handlers over the accounts and the league. Get and Post wrap a
 * handler in AnswerPlayer, which finds the player from the bearer token, and then in Answer, which
 * reads the call, runs the handler and serialises its result in one database transaction, and only
 * then sends the bytes. A Refusal thrown along that path becomes an error reply with its own code.
 * The avatar and fallback routes go around this chain and open no transaction.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Zarkfold.Avatars;

namespace Zarkfold.StandIns.Tournaments;

/// <summary>The service's requests. Each runs as one transaction, and all but the login and the pictures need a token.</summary>
internal sealed class Endpoints(
    IEndpointRouteBuilder routes, Database database, Accounts accounts, League league, Replies replies,
    Action<Exception> onFailure)
{
    /// <summary>
    /// Encoded pictures, kept as long as this object lives. Only pairs that AvatarArt.Exists
    /// accepts get in, so requests for unknown avatars do not make it grow.
    /// </summary>
    private readonly ConcurrentDictionary<(string Group, int Index), byte[]> _pictures = [];

    public void Map()
    {
        // The login uses Answer and not Post, because its bearer value is the game's user id and
        // not yet a token for Identify.
        routes.MapPost("/v1/authenticate", Answer(LogIn));
        Post("/v1/updateuserinfo", UpdateProfile);
        Get("/v1/getcurrencylist", (_, _) => Replies.Currencies);
        Get("/v1/gettournamentdetails", (_, player) =>
            Replies.Lobby(league.LiveTournaments(), league.Duels(), league.LiveFriendlies(player), player));

        Post("/v1/jointournament/{id}", (call, player) => Replies.Joined(league.Join(player, call.Id), player));
        Post("/v1/playtournament/{id}", Play);
        Post("/v1/submitscore/{id}", SubmitScore);
        Get("/v1/leaderboard/{id}", (call, _) => replies.Leaderboard(league.BoardOf(call.Id), league.Now));

        Post("/v1/joinduel/{id}", (call, player) => replies.Opponent(league.JoinDuel(player, call.Id), player));
        Post("/v1/submitduelscore/{id}", SubmitDuelScore);

        Post("/v1/createtournament", (call, player) => Replies.FriendlyCreated(
            league.CreateFriendly(player, call.Text("name"), call.Number("attempts"), call.Number("duration"))));
        Post("/v1/joinprivatetournament", (call, player) =>
            Replies.FriendlyJoined(league.JoinFriendly(player, call.Text("code")).Contest));

        Get("/v1/completedtournaments", (call, player) => Replies.Completed(league.Completed(player, CategoryOf(call)), player));
        Get("/v1/unclaimedrewards", (_, player) => Replies.Unclaimed(league.Unclaimed(player), player));
        // The id "all" is a reserved word here, tested before any board is looked up.
        Post("/v1/claimreward/{id}", (call, player) =>
            Replies.Claimed(call.Id == "all" ? league.ClaimAll(player) : league.Claim(player, league.BoardOf(call.Id))));

        routes.MapGet("/avatars/{group}/{index:int}.png", SendAvatar);
        // A path that matches no route still gets the JSON error body the other refusals have.
        routes.MapFallback("{*path}", context => Refuse(context, Refusal.NotFound("There is no such request.")));
    }

    private object LogIn(Call call)
    {
        // The id comes in both the header and the body. When both are missing, "" is compared with
        // null, which differ, so that login is refused too.
        if (call.Bearer != call.Text("gameuserid"))
            throw Refusal.Unauthorized("The user id does not match.");
        var (player, token, created) =
            accounts.LogIn(call.Text("gameid"), call.Text("appsecret"), call.Bearer, call.Text("username"));
        return replies.Session(player, token, created);
    }

    private object UpdateProfile(Call call, Player player)
    {
        // The group is read as text but the index must be a JSON number; a missing index is
        // refused before Update runs.
        var updated = accounts.Update(
            player, call.Text("username"), call.Text("avatar_group_id"), call.Number("avatar_index_id"));
        return new { name = updated.Name, status = "success" };
    }

    private object Play(Call call, Player player)
    {
        // A call without buy_type is a free attempt. Other unknown values are refused before the
        // league counts anything.
        var type = call.Text("buy_type") ?? "free";
        if (type is not ("free" or "adv"))
            throw Call.Invalid("buy_type");
        return replies.AttemptStarted(league.Play(player, call.Id, paidByAd: type == "adv"), player, type);
    }

    private object SubmitScore(Call call, Player player)
    {
        var board = league.Submit(player, call.Id, call.Score, call.DisplayScore);
        return Replies.ScoreAccepted(board, board.Of(player), call.Score);
    }

    private object SubmitDuelScore(Call call, Player player)
    {
        var match = league.SubmitDuel(player, call.Id, call.Score, call.DisplayScore);
        return replies.DuelResult(match, match.Of(player));
    }

    /// <summary>
    /// Any integer can be cast to the enum, so IsDefined is what keeps undefined categories out. A
    /// missing header reads as "" and fails the parse.
    /// </summary>
    private static Category CategoryOf(Call call) =>
        int.TryParse(call.Header("category"), out var number) && Enum.IsDefined((Category)number)
            ? (Category)number
            : throw Call.Invalid("category");

    private Task SendAvatar(HttpContext context)
    {
        // Route values stay text even under the int constraint, so the index is parsed again.
        // Exists has to pass before the picture is painted or cached.
        if (context.GetRouteValue("group") is not string group
            || !int.TryParse(context.GetRouteValue("index") as string, out var index)
            || !AvatarArt.Exists(group, index))
        {
            return Refuse(context, Refusal.NotFound("There is no such avatar."));
        }

        // Two first requests at once may both paint the picture, but only one result is stored and
        // both callers get that one.
        var png = _pictures.GetOrAdd((group, index), _ => Png.Encode(AvatarArt.Paint(group, index)));
        return Send(context, "image/png", png);
    }

    private void Get(string path, Func<Call, Player, object> handle) => routes.MapGet(path, AnswerPlayer(handle));

    private void Post(string path, Func<Call, Player, object> handle) => routes.MapPost(path, AnswerPlayer(handle));

    /// <summary>
    /// Identify is called inside the lambda, so it runs in the transaction that Answer opens, just
    /// before the handler.
    /// </summary>
    private RequestDelegate AnswerPlayer(Func<Call, Player, object> handle) =>
        Answer(call => handle(call, accounts.Identify(call.Bearer)));

    /// <summary>
    /// The body is read before the transaction starts and the reply is sent after it ends, so a
    /// slow client does not hold the transaction open. Cancellations and I/O errors pass the last
    /// filter and are neither reported nor answered here.
    /// </summary>
    private RequestDelegate Answer(Func<Call, object> handle) => async context =>
    {
        try
        {
            var call = await Call.Read(context.Request);
            // Replies hold lazy queries, so they are written out before the transaction ends.
            await Send(context, "application/json", database.Transact(() => JsonSerializer.SerializeToUtf8Bytes(handle(call))));
        }
        catch (Refusal refusal)
        {
            await Refuse(context, refusal);
        }
        catch (Exception failure) when (failure is not (OperationCanceledException or IOException))
        {
            // The owner gets the whole exception, while the client gets only a general 500.
            onFailure(failure);
            await Refuse(context, new Refusal(500, "Something went wrong on the server."));
        }
    };

    private static Task Refuse(HttpContext context, Refusal refusal)
    {
        // The status has to be set before Send, since writing the body sends the headers.
        context.Response.StatusCode = refusal.Code;
        var body = new { error = refusal.Message, errorcode = refusal.Code };
        return Send(context, "application/json", JsonSerializer.SerializeToUtf8Bytes(body));
    }

    private static async Task Send(HttpContext context, string contentType, byte[] body)
    {
        context.Response.ContentType = contentType;
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body);
    }
}
