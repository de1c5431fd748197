/*
 * Keeps level and ad-watch counters in the key-value store, with nothing cached in the object.
 * Each watched ad raises a lifetime counter and a session counter together, and
 * ResetSessionCounters sets the session pair back to 0 when a session starts. Increments flush the
 * store; plain sets do not.
 */
namespace VelmoraSDK;

/// <summary>The player's stored counters. Each is 0 until it is first written.</summary>
public sealed class MetaDataUtils
{
    /// <summary>
    /// These names are the storage keys: after a rename, a player's existing count would read as 0.
    /// </summary>
    private const string CurrentLevelKey = "velmora_current_level";
    private const string LevelCompleteCountKey = "velmora_level_complete_count";
    private const string InterstitialCountKey = "velmora_Tovrin_Interstitial_watch_Counter";
    private const string RewardedCountKey = "velmora_Tovrin_rewarded_watch_Counter";
    private const string SessionInterstitialCountKey = "velmora_session_Tovrin_Interstitial_watch_Counter";
    private const string SessionRewardedCountKey = "velmora_session_Tovrin_rewarded_watch_Counter";

    /// <summary>
    /// Needs no reset between runs of the process state, because the instance has no fields of its
    /// own.
    /// </summary>
    private static readonly MetaDataUtils _instance = new();

    private MetaDataUtils()
    {
    }

    public static MetaDataUtils GetInstance() => _instance;

    public int GetCurrentLevel() => Get(CurrentLevelKey);

    public int GetLevelCompleteCount() => Get(LevelCompleteCountKey);

    public int GetTotalInterstitialCount() => Get(InterstitialCountKey);

    public int GetTotalRewardedCount() => Get(RewardedCountKey);

    public void CountInterstitial() => Increment(InterstitialCountKey, SessionInterstitialCountKey);

    public void CountRewarded() => Increment(RewardedCountKey, SessionRewardedCountKey);

    internal void CountCompletedLevel() => Increment(LevelCompleteCountKey);

    internal void SetCurrentLevel(int level) => Set(CurrentLevelKey, level);

    internal void ResetSessionCounters()
    {
        Set(SessionInterstitialCountKey, 0);
        Set(SessionRewardedCountKey, 0);
    }

    private static int Get(string key) => KeyValueStore.GetInt(key, 0);

    /// <summary>
    /// Skips a write that changes nothing. Setting 0 on a key that was never written therefore
    /// leaves it absent, which still reads as 0.
    /// </summary>
    private static void Set(string key, int value)
    {
        if (Get(key) != value)
            KeyValueStore.SetInt(key, value);
    }

    private static void Increment(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Set(key, Get(key) + 1);
        // One flush after the loop covers all the keys, so a lifetime and a session counter are
        // saved together.
        KeyValueStore.Flush();
    }
}
