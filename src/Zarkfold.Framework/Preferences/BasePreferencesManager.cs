namespace Holbrine.Framework;

/// <summary>Keeps the player record as one JSON text in the key-value store, written in full after every change.</summary>
public class BasePreferencesManager<TPreferencesData> : IPreferencesManager where TPreferencesData : BasePreferencesData, new()
{
    public const string Name = "PreferencesData";

    protected TPreferencesData _data;

    public BasePreferencesManager()
    {
        _data = KeyValueStore.HasKey(Name) ? Load() : new();
        KeyValueStore.TrustCopiesOnDisk();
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

    private static TPreferencesData Load()
    {
        if (RecordJson.Read<TPreferencesData>(KeyValueStore.GetString(Name), out var unread) is { } record)
        {
            if (unread.Count == 0)
                return record;
            // The record is saved over at once, so the text as it was found is kept, with the values that did not read.
            var kept = KeyValueStore.SetAside(Name);
            Log.Warning($"Part of the player record cannot be read and starts again from its first values: "
                + $"{string.Join(", ", unread)}. The rest is kept, and the record as it was found will be kept in {kept}.");
            return record;
        }
        var where = KeyValueStore.SetAside(Name);
        var previous = RecordJson.Read<TPreferencesData>(KeyValueStore.GetPreviousString(Name), out var previousUnread);
        // The store says when the file is written; the disk may not take it at once.
        Log.Warning($"The player record is damaged and will be kept in {where}. " + (previous is null
            ? "Starting with a new one."
            : previousUnread.Count == 0
                ? "Using the previous copy."
                : $"Using the previous copy, in which {string.Join(", ", previousUnread)} start again from their first values."));
        return previous ?? new();
    }
}
