using VelmoraSDK;
using VelmoraSocial.Core;
using VelmoraSocial.Model;

namespace VelmoraSocial.Leaderboard;

public sealed partial class Leaderboard
{
    /// <summary>Hands out the cached board itself, with the player's freshest entry merged in and both halves sorted.</summary>
    public void GetLeaderboard(Action<LeaderboardContainer>? onResponse, Action<string>? onError)
    {
        if (_leaderboardContainerCache is null)
        {
            Refuse("Leaderboard caching system is not initialized.", onError);
            return;
        }
        _leaderboardContainerCache.GetData(container =>
        {
            nextUnixSeconds = container.global!.next;
            if (boardPlayer is null)
            {
                VelmoraLog.LogError(Tag, "Board player is not initialized before sorting the leaderboard.");
                return;
            }
            RefreshBoardPlayer();
            MergeAndSort(boardPlayer, container.global);
            MergeAndSort(boardPlayer, container.local ??= new LeaderboardRecords());
            onResponse?.Invoke(container);
        }, onError);
    }

    private void WarmCache(Action? onResponse, Action<string>? onError)
    {
        var interval = SocialUtils.RemoteInt("social_lb_caching_interval_seconds", 30);
        _leaderboardContainerCache = LeaderboardContainerCache.CreateInstance(RequestBoard, interval);

        // The cache serves a failed caller with its next success, but an initialisation ends only once.
        var failed = false;
        _leaderboardContainerCache.GetData(container =>
        {
            if (failed)
                return;
            VelmoraLog.Log(Tag, "Global Leaderboard cached");
            nextUnixSeconds = container.global!.next;
            _isInitializeRequested = true;
            onResponse?.Invoke();
        }, error =>
        {
            failed = true;
            VelmoraLog.LogError(Tag, error);
            VelmoraLog.LogError("LeaderboardCache", error);
            onError?.Invoke(error);
        });
    }

    /// <summary>Only a board with a global half reaches the cache.</summary>
    private void RequestBoard(Action<LeaderboardContainer> onBoard, Action<string> onError)
    {
        SocialUtils.Start(
            _leaderboardOps.GetLeaderboard(leaderboardId, response => HandleResponse(response, OnAnswer, onError), onError));

        void OnAnswer(LeaderboardContainer? container)
        {
            if (container?.global is null)
                onError("The answer carries no leaderboard.");
            else
                onBoard(container);
        }
    }

    /// <summary>The entry replaces the player's own row, or fills an empty half; it never pushes anyone off the board.</summary>
    private static void MergeAndSort(BoardPlayer entry, LeaderboardRecords half)
    {
        var records = half.GetRecords();
        if (records.Count == 0)
            records.Add(entry);
        else if (entry.score >= records[^1].score && records.FindIndex(row => row.socialId == entry.socialId) is >= 0 and var own)
            records[own] = entry;
        half.records = [.. records.OrderByDescending(row => row.score)];
    }
}
