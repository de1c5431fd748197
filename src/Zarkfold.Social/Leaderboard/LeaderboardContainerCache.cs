/*
 * Binds the generic cache to leaderboard boards; Leaderboard.WarmCache creates it with
 * RequestBoard as the loader and an interval in seconds taken from the remote config.
 */
using VelmoraSocial.CachingSystem;

namespace VelmoraSocial.Leaderboard;

public sealed class LeaderboardContainerCache : GenericCachingSystem<LeaderboardContainer>
{
    private LeaderboardContainerCache(Action<Action<LeaderboardContainer>, Action<string>> dataRequestAction, int interval)
        : base(dataRequestAction, interval) { }

    public static LeaderboardContainerCache CreateInstance(
        Action<Action<LeaderboardContainer>, Action<string>> dataRequestAction, int cachingIntervalSeconds) =>
        new(dataRequestAction, cachingIntervalSeconds);
}
