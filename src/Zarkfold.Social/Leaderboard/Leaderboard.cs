/*
 * Holds the local player's entry for one leaderboard and sends score changes for it. Init fetches
 * the entry, then WarmCache loads the board, whose arrival completes the initialisation. SetScore
 * and AddScore need only the entry, whereas GetBoardPlayer also needs the completed
 * initialisation. Score callbacks and GetBoardPlayer hand out clones, but GetLeaderboard puts the
 * live entry into the board's rows.
 */
using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Model;

namespace VelmoraSocial.Leaderboard;

/// <summary>
/// One server leaderboard with the local player's entry. Score changes show at once and are not rolled back when the
/// server refuses them.
/// </summary>
public sealed partial class Leaderboard(int leaderboardId) : GenericResponseOps
{
    private const string Tag = "Leaderboard";
    private const string NoBoardPlayer = "Board player not initialized!";

    private readonly LeaderboardOps _leaderboardOps = new();
    private LeaderboardContainerCache? _leaderboardContainerCache;
    private BoardPlayer? boardPlayer;
    /// <summary>
    /// Set by WarmCache when the board arrives, not by Init, so a failed attempt leaves Init
    /// callable.
    /// </summary>
    private bool _isInitializeRequested;
    /// <summary>
    /// Copied from the global half of the latest board; a value other than 0 makes SetScore refuse,
    /// but not AddScore.
    /// </summary>
    private long nextUnixSeconds;

    /// <summary>Fetches the player's own entry and then the board. After a failure it may be called again.</summary>
    public void Init(Action? onResponse, Action<string>? onError)
    {
        if (_isInitializeRequested)
        {
            // Neither callback is invoked here, so a caller must not wait for one after a repeated
            // Init.
            VelmoraLog.LogError(Tag, "Multiple init requested");
            return;
        }
        SocialUtils.Start(
            _leaderboardOps.GetScore(leaderboardId, response => HandleResponse(response, OnEntry, onError), onError));

        void OnEntry(BoardPlayer? entry)
        {
            if (entry is null)
            {
                onError?.Invoke("The answer carries no leaderboard entry.");
                return;
            }
            boardPlayer = entry.Clone();
            WarmCache(onResponse, onError);
        }
    }

    public long GetNextUnixSeconds() => nextUnixSeconds;

    /// <summary>
    /// Null until the initialisation is complete; after that the profile fields are refreshed first
    /// and the score is kept.
    /// </summary>
    public BoardPlayer? GetBoardPlayer() => RefreshBoardPlayer() ? boardPlayer?.Clone() : null;

    public void SetScore(int score, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (boardPlayer is not { } entry || nextUnixSeconds != 0)
        {
            Refuse(boardPlayer is null ? NoBoardPlayer : "Can not set score to scheduled tournament!", onError);
            return;
        }
        entry.score = score;
        // The server's answer is ignored: the callback gets a clone of the local entry.
        SendScore(entry, "set", score, _ => onResponse?.Invoke(entry.Clone()), onError);
    }

    /// <summary>The callback sees the local sum; the server's total takes its place afterwards.</summary>
    public void AddScore(int scoreToAdd, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (boardPlayer is not { } entry)
        {
            Refuse(NoBoardPlayer, onError);
            return;
        }
        // With a score of 100, adding 5 gives the callback a clone showing 105; if the server then
        // answers 108, the entry becomes 108 and the clone stays at 105. A null answer keeps the
        // local sum.
        entry.score += scoreToAdd;
        SendScore(entry, "incr", scoreToAdd, counted =>
        {
            onResponse?.Invoke(entry.Clone());
            if (counted is not null)
                entry.score = counted.score;
        }, onError);
    }

    private void SendScore(
        BoardPlayer entry, string operation, int score, Action<BoardPlayer?> onSent, Action<string>? onError) =>
        SocialUtils.Start(_leaderboardOps.UpdateScore(
            entry, leaderboardId, operation, score, response => HandleResponse(response, onSent, onError), onError));

    private bool RefreshBoardPlayer()
    {
        if (_isInitializeRequested)
            boardPlayer?.FillBaseData(Social.Instance.GetPlayer());
        else
            VelmoraLog.LogError(Tag, "Leaderboard not initialized!");
        return _isInitializeRequested;
    }

    private static void Refuse(string reason, Action<string>? onError)
    {
        onError?.Invoke(reason);
        VelmoraLog.LogError(Tag, reason);
    }
}
