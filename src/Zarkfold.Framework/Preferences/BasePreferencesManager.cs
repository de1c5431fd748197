using System.Text.Json;
using System.Text.Json.Nodes;

namespace Holbrine.Framework;

/// <summary>Keeps the player record as one JSON text in the key-value store, written in full after every change.</summary>
public class BasePreferencesManager<TPreferencesData> : IPreferencesManager where TPreferencesData : BasePreferencesData, new()
{
    public const string Name = "PreferencesData";

    protected TPreferencesData _data;

    public BasePreferencesManager()
    {
        _data = Load();
        // A copy read only in part is as damaged as one that does not read: it is kept as found, and never becomes the
        // previous copy over a whole one.
        KeyValueStore.TrustCopiesOnDisk(Name, text => Copy.Of(text).IsWhole);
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

    /// <summary>
    /// The record is built from the newest copy that reads at all; each member that does not read there is taken from the
    /// newest older copy in which it reads, and only failing that starts again from its first value. A store without a
    /// record is a first start, unless an older copy holds one, as when a save was cut short or the file was replaced.
    /// </summary>
    private static TPreferencesData Load()
    {
        if (!KeyValueStore.HasKey(Name))
        {
            var olderCopies = KeyValueStore.OlderEntries(Name).Select(Copy.Of).ToList();
            if (olderCopies.FirstOrDefault(copy => copy.Record is not null) is not { } found)
                return new();
            var (mended, takenFromOlder, freshAgain) = Mend(found, olderCopies.Skip(olderCopies.IndexOf(found) + 1).ToList());
            Log.Warning("The newest copy of the store holds no player record. Using an older copy."
                + (found.IsWhole ? "" : $" Part of it cannot be read, and it will be kept as found. "
                    + Outcome(takenFromOlder, freshAgain)));
            return mended;
        }

        var current = Copy.Of(KeyValueStore.GetString(Name));
        if (current.IsWhole)
            return current.Record!;

        // The record is saved over at once, so the text as it was found is kept.
        var where = KeyValueStore.SetAside(Name);
        var older = KeyValueStore.OlderEntries(Name).Select(Copy.Of).ToList();
        var basis = current.Record is not null ? current : older.FirstOrDefault(copy => copy.Record is not null);
        // The store says when the file is written; the disk may not take it at once.
        if (basis is null)
        {
            Log.Warning($"The player record is damaged and will be kept in {where}. Starting with a new one.");
            return new();
        }

        var (record, taken, fresh) = Mend(basis, older.Skip(older.IndexOf(basis) + 1).ToList());
        var outcome = Outcome(taken, fresh);
        Log.Warning(basis == current
            ? $"Part of the player record cannot be read, and the record as it was found will be kept in {where}. {outcome}"
            : $"The player record is damaged and will be kept in {where}. Using an older copy."
                + (basis.IsWhole ? "" : $" Part of it cannot be read, and it too will be kept as found. {outcome}"));
        return record;
    }

    /// <summary>The basis with each member that did not read in it taken from the newest of the older copies that reads it.</summary>
    private static (TPreferencesData Record, List<string> Taken, List<string> Fresh) Mend(Copy basis, List<Copy> older)
    {
        var members = JsonNode.Parse(RecordJson.Write(basis.Record))!.AsObject();
        List<string> taken = [], fresh = [];
        foreach (var unread in basis.Unread.GroupBy(MemberOf))
        {
            if (older.FirstOrDefault(copy => copy.Reads(unread.Key)) is { } source)
            {
                members[unread.Key] = JsonNode.Parse(RecordJson.Write(source.Record))![unread.Key]?.DeepClone();
                taken.Add(unread.Key);
            }
            else
                fresh.AddRange(unread);
        }
        var mended = taken.Count == 0 ? null : RecordJson.Read<TPreferencesData>(members.ToJsonString(), out var left) is { } whole
            && left.Count == 0 ? whole : null;
        return mended is null ? (basis.Record!, [], [.. basis.Unread]) : (mended, taken, fresh);
    }

    private static string Outcome(List<string> taken, List<string> fresh) => string.Join(" ", new[]
    {
        taken.Count == 0 ? null : $"Taken from an older copy: {string.Join(", ", taken)}.",
        fresh.Count == 0 ? null : $"Starting again from their first values: {string.Join(", ", fresh)}.",
    }.OfType<string>());

    /// <summary>"UnlockedWeaponIds" of "UnlockedWeaponIds[2]", an entry of a list that did not read.</summary>
    private static string MemberOf(string unread) => unread.Split('[')[0];

    /// <summary>One copy of the record's text, as the record's reader reads it.</summary>
    private sealed class Copy
    {
        private readonly HashSet<string> _present = [];

        private Copy(string text)
        {
            Record = RecordJson.Read<TPreferencesData>(text, out var unread);
            Unread = unread;
            if (Record is null)
                return;
            try
            {
                using var document = JsonDocument.Parse(text);
                foreach (var member in document.RootElement.EnumerateObject())
                    _present.Add(member.Name);
            }
            catch (JsonException)
            {
            }
        }

        /// <summary>Null when the text is no record at all.</summary>
        public TPreferencesData? Record { get; }

        public List<string> Unread { get; }

        public bool IsWhole => Record is not null && Unread.Count == 0;

        public static Copy Of(string text) => new(text);

        /// <summary>The member is in the text and reads whole, not given its first value for being absent.</summary>
        public bool Reads(string member) =>
            Record is not null && _present.Contains(member) && !Unread.Any(unread => MemberOf(unread) == member);
    }
}
