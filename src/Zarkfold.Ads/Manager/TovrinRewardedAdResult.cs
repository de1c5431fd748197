/*
 * Separates a failed show from a video closed without or with its reward.
 */
namespace TovrinGames.Advertisements;

public enum TovrinRewardedAdResult
{
    Failed,
    Skipped,
    Finished,
}
