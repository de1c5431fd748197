namespace Zarkfold.Game;

// The boss event and the enemy rush. A boss or a rush level is unlocked exactly when it has an entry.
public sealed partial class PreferencesManager
{
    public bool IsBossEventPlayedBefore => _data.BossEventPlayedBefore;
    /// <summary>Null before the first entry, and for a number that no date was stored as.</summary>
    public DateTime? LastBossEventStart => _data.LastBossEventStartDate == 0
        ? null
        : Dates.FromBinary(_data.LastBossEventStartDate, "The boss event's last start in the player record");

    public bool IsBossUnlocked(int index) => _data.BossHealths.ContainsKey(index);

    public void UnlockBoss(int index)
    {
        if (_data.BossHealths.TryAdd(index, 1))
            Save();
    }

    public void LockAllBosses()
    {
        _data.BossHealths.Clear();
        Save();
    }

    public int GetUnlockedBossCount() => _data.BossHealths.Count;

    public int GetDefeatedBossCount() => _data.BossHealths.Values.Count(health => health == 0);

    /// <summary>The remaining health from 0 to 1, or -1 for a locked boss.</summary>
    public float GetBossHealthPercentage(int index) => _data.BossHealths.GetValueOrDefault(index, -1);

    public void SetBossHealthPercentage(int index, float percentage)
    {
        if (!IsBossUnlocked(index))
            return;
        _data.BossHealths[index] = Math.Clamp(percentage, 0, 1);
        Save();
    }

    public void SetBossFeatureAsPlayedBefore()
    {
        _data.BossEventPlayedBefore = true;
        Save();
    }

    public void SetLastBossEventStartDate(DateTime dateTime)
    {
        _data.LastBossEventStartDate = dateTime.ToBinary();
        Save();
    }

    public bool IsEnemyRushLevelUnlocked(int index) => _data.EnemyRushLevelProgresses.ContainsKey(index);

    public void UnlockEnemyRushLevel(int index)
    {
        if (_data.EnemyRushLevelProgresses.TryAdd(index, 0))
            Save();
    }

    /// <summary>Locks every level; the saved states of unfinished levels stay.</summary>
    public void ResetEnemyRushLevels()
    {
        _data.EnemyRushLevelProgresses.Clear();
        Save();
    }

    public int GetUnlockedEnemyRushLevelCount() => _data.EnemyRushLevelProgresses.Count;

    public int GetFinishedEnemyRushLevelCount() => _data.EnemyRushLevelProgresses.Values.Count(percentage => percentage > 0);

    /// <summary>From 0 to 100, or -1 for a locked level.</summary>
    public int GetEnemyRushLevelPercentage(int index) => _data.EnemyRushLevelProgresses.GetValueOrDefault(index, -1);

    public void SetEnemyRushLevelPercentage(int index, int percentage)
    {
        if (!IsEnemyRushLevelUnlocked(index))
            return;
        _data.EnemyRushLevelProgresses[index] = Math.Clamp(percentage, 0, 100);
        Save();
    }

    public EnemyRushLevelProgressData? GetEnemyRushProgressLevelData(int index) =>
        _data.EnemyRushLevelProgressLevelData.GetValueOrDefault(index);

    public void SetEnemyRushProgressLevelData(int index, EnemyRushLevelProgressData enemyRushLevelProgressData)
    {
        _data.EnemyRushLevelProgressLevelData[index] = enemyRushLevelProgressData;
        Save();
    }

    public void RemoveEnemyRushProgressLevelData(int index)
    {
        if (_data.EnemyRushLevelProgressLevelData.Remove(index))
            Save();
    }
}
