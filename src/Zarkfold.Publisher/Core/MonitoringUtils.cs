namespace VelmoraSDK;

/// <summary>Follows the player's level, which events and display rules refer to.</summary>
public sealed class MonitoringUtils
{
    private static MonitoringUtils? _instance;

    private long _levelReachedAt;

    static MonitoringUtils() => ProcessState.OnReset(() => _instance = null);

    private MonitoringUtils()
    {
    }

    /// <summary>Null until the game has told it.</summary>
    public int? CurrentLevel { get; private set; }

    /// <summary>Milliseconds spent on the current level in this run.</summary>
    public long LevelTime => CurrentLevel is null ? 0 : Utils.Timestamp() - _levelReachedAt;

    public static MonitoringUtils GetInstance() => _instance ??= new MonitoringUtils();

    /// <summary>Takes note of the player's level. A rise counts as a completed level.</summary>
    public void Observe(int level)
    {
        if (level == CurrentLevel)
            return;

        var hasCompletedLevel = level > CurrentLevel;
        CurrentLevel = level;
        _levelReachedAt = Utils.Timestamp();
        MetaDataUtils.GetInstance().SetCurrentLevel(level);
        if (!hasCompletedLevel)
            return;

        MetaDataUtils.GetInstance().CountCompletedLevel();
        Velmora.RaiseLevelCompleted();
    }
}
