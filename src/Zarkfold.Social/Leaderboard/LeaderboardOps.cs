/*
 * Builds the POST routines for the player's entry, the board and a score change, which Leaderboard
 * starts. A failed WebRequest goes through WithMessage to the same onError that hears of other
 * errors.
 */
using System.Collections;
using System.Globalization;
using VelmoraSDK;
using VelmoraSocial.Model;

namespace VelmoraSocial.Leaderboard;

public sealed class LeaderboardOps : SocialOps
{
    public IEnumerator GetScore(int leaderboardId, Action<GenericResponse<BoardPlayer>>? onResponse, Action<string>? onError) =>
        Post(Endpoint(SocialConst.UserEp, SocialConstDev.UserEp), new LeaderboardRequest(leaderboardId),
            NoTimeLimit, onResponse, onError, WithMessage(onError));

    public IEnumerator GetLeaderboard(
        int leaderboardId, Action<GenericResponse<LeaderboardContainer>>? onResponse, Action<string>? onError) =>
        Post(Endpoint(SocialConst.BoardEp, SocialConstDev.BoardEp), new LeaderboardRequest(leaderboardId),
            NoTimeLimit, onResponse, onError, WithMessage(onError));

    public IEnumerator UpdateScore(BoardPlayer boardPlayer, int leaderboardId, string operation, int score,
        Action<GenericResponse<BoardPlayer>>? onResponse, Action<string>? onError)
    {
        // Board 7 gives a path ending in "/leaderboard/7/score"; the invariant culture keeps the
        // number independent of the device's locale.
        var url = Endpoint(SocialConst.PlayerScoreEp, SocialConstDev.PlayerScoreEp)
            .Replace("{id}", leaderboardId.ToString(CultureInfo.InvariantCulture));
        // The initializer runs after the constructor and replaces the player's total, so "incr"
        // sends only the increment.
        var request = new LeaderboardPlayerRequest(leaderboardId, boardPlayer, operation) { score = score };
        return Post(url, request, NoTimeLimit, onResponse, onError, WithMessage(onError));
    }
}
