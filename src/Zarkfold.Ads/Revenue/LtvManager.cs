/*
 * Adds ad revenue to a stored lifetime total and then has TovrinEventUtils check the milestones.
 * GetInstance loads the stored values on first use; a process reset drops the instance, so the
 * next call reads the store again.
 */
using VelmoraSDK;

namespace TovrinGames.Utils;

/// <summary>Keeps the player's lifetime ad revenue.</summary>
public sealed class LtvManager
{
    private const string RevenueKey = "LtvManagerltv_storage_key";
    private const string ConversionValueKey = "LtvManagercv_history";

    private static LtvManager? _instance;

    static LtvManager() => ProcessState.OnReset(() => _instance = null);

    private LtvManager()
    {
    }

    public float LifeTimeRevenue { get; private set; } = KeyValueStore.GetFloat(RevenueKey, 0);
    /// <summary>
    /// -1 stands for no stored value.
    /// </summary>
    public int ConversionValue { get; private set; } = KeyValueStore.GetInt(ConversionValueKey, -1);
    public bool IsBuyer { get; set; }

    public static LtvManager GetInstance() => _instance ??= new LtvManager();

    public void UpdateRevenue(float rev)
    {
        // The total is updated and flushed before the milestones run, so an exception there does
        // not lose the revenue. With 1.50 stored and 0.25 added, 1.75 is saved and 0.25 goes to
        // SendRevenueEvents.
        LifeTimeRevenue += rev;
        KeyValueStore.SetFloat(RevenueKey, LifeTimeRevenue);
        KeyValueStore.Flush();

        var milestones = TovrinEventUtils.GetInstance();
        milestones.SendRevenueEvents(rev);
        milestones.CheckDynamicEvents();
    }

    public void UpdateConversionValue(int value)
    {
        ConversionValue = value;
        KeyValueStore.SetInt(ConversionValueKey, value);
        KeyValueStore.Flush();
    }
}
