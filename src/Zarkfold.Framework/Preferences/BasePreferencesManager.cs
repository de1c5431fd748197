/*
 * Loads the record through RecordCopies when constructed and then answers reads from _data in
 * memory. Each setter changes _data and calls Save, which serializes the whole record and flushes
 * the store. The other level methods go through ChangeLevelIndex, so an override of it governs
 * them too.
 */
namespace Holbrine.Framework;

/// <summary>Keeps the player record as one JSON text in the key-value store, written in full after every change.</summary>
public class BasePreferencesManager<TPreferencesData> : IPreferencesManager where TPreferencesData : BasePreferencesData, new()
{
    public const string Name = "PreferencesData";

    protected TPreferencesData _data;

    public BasePreferencesManager()
    {
        _data = RecordCopies<TPreferencesData>.Take(Name);
        // Written back at once, so that a mended or new record is stored before the first change.
        Save();
    }

    public virtual bool IsMusicEnabled => _data.IsMusicEnabled;
    public virtual bool IsSoundEnabled => _data.IsSoundEnabled;
    public virtual bool IsVibrationEnabled => _data.IsVibrationEnabled;
    public virtual int LevelIndex => _data.LevelIndex;

    public virtual void Reset()
    {
        _data = new();
        Save();
    }

    public virtual void SetMusicState(bool isEnabled)
    {
        _data.IsMusicEnabled = isEnabled;
        Save();
    }

    public virtual void SetSoundState(bool isEnabled)
    {
        _data.IsSoundEnabled = isEnabled;
        Save();
    }

    public virtual void SetVibrationState(bool isEnabled)
    {
        _data.IsVibrationEnabled = isEnabled;
        Save();
    }

    public virtual void IncreaseLevelIndex() => ChangeLevelIndex(Saturating.Add(LevelIndex, 1));

    /// <summary>
    /// At level 1 this passes 0, which the setter of LevelIndex raises to 1, so the level stays
    /// there.
    /// </summary>
    public virtual void DecreaseLevelIndex() => ChangeLevelIndex(Saturating.Subtract(LevelIndex, 1));

    public virtual void ResetLevelIndex() => ChangeLevelIndex(1);

    public virtual void ChangeLevelIndex(int levelIndex)
    {
        _data.LevelIndex = levelIndex;
        Save();
    }

    protected void Save()
    {
        KeyValueStore.SetString(Name, RecordJson.Write(_data));
        KeyValueStore.Flush();
    }
}
