namespace Holbrine.Framework;

/// <summary>The player record as the framework sees it. Every change is on disk when it returns.</summary>
public interface IPreferencesManager
{
    bool IsMusicEnabled { get; }
    bool IsSoundEnabled { get; }
    bool IsVibrationEnabled { get; }
    int LevelIndex { get; }

    /// <summary>Starts over with a new record, the game's members included.</summary>
    void Reset();

    void SetMusicState(bool isEnabled);
    void SetSoundState(bool isEnabled);
    void SetVibrationState(bool isEnabled);
    void IncreaseLevelIndex();
    void DecreaseLevelIndex();
    void ResetLevelIndex();
    void ChangeLevelIndex(int levelIndex);
}
