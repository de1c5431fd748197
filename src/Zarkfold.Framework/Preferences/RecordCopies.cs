using System.Text.Json;
using System.Text.Json.Nodes;

namespace Holbrine.Framework;

/// <summary>
/// How a start takes the player record from the copies of the store, and what becomes of each copy. The store has read
/// each file once, set aside as a file any that does not read at all, and holds the entries of the newest that does
/// (<see cref="FileStoreBackend"/>); everything that depends on the record is decided here, once, in <see cref="Take"/>.
/// </summary>
internal static class RecordCopies<TPreferencesData> where TPreferencesData : BasePreferencesData, new()
{
    /// <summary>
    /// The record to play, built from the newest copy whose record reads at all; each member that does not read there is
    /// taken from the newest older copy in which it reads, and only failing that starts again from its first value. A
    /// store without a record is a first start, unless an older copy holds one, as when a save was cut short or the file
    /// was replaced.
    /// </summary>
    public static TPreferencesData Take(string key)
    {
        // The record in each copy, read once: the store's own first, which it took from the newest copy, then each older
        // copy's, newest first.
        var entries = KeyValueStore.EntryInEachCopy(key);
        var copies = entries.Select(entry => new Copy(entry.Text)).ToList();

        // The basis is the newest copy whose record reads at all, whichever file holds it, and a new player only when no
        // copy holds one; what does not read in it comes from the copies behind it.
        var basis = copies.FirstOrDefault(copy => copy.Record is not null);
        var (record, taken, fresh) = basis is null
            ? (new TPreferencesData(), [], [])
            : Mend(basis, copies.Skip(copies.IndexOf(basis) + 1).ToList());

        // A record that does not read whole is damaged, in part or in full, so its text is kept beside the store as it
        // was found. The store's own moves out of the store, since the record is saved over at once.
        string? where = null;
        for (var index = 0; index < copies.Count; index++)
        {
            if (entries[index].IsPresent && !copies[index].IsWhole)
            {
                var kept = KeyValueStore.SetAside(key, index);
                if (index == 0)
                    where = kept;
            }
        }

        // Which copies may become the previous one: those whose record is whole. A damaged copy never does, so that the
        // whole one behind it stays the last good copy. Nor does a copy without a record while an older copy holds one:
        // the record played then came from that older copy, which must not be rotated away behind it.
        var mayBecomePrevious = copies.Select((copy, index) => entries[index].IsPresent
            ? copy.IsWhole
            : !entries.Skip(index + 1).Any(older => older.IsPresent)).ToList();

        // The log says once what was played and where the damaged text went.
        var outcome = Outcome(taken, fresh);
        if (basis is null)
        {
            if (entries[0].IsPresent)
                Log.Warning($"The player record is damaged and will be kept in {where}. Starting with a new one.");
        }
        else if (basis == copies[0])
        {
            if (!basis.IsWhole)
                Log.Warning("Part of the player record cannot be read, and the record as it was found will be kept in "
                    + $"{where}. {outcome}");
            else if (taken.Count > 0)
                Log.Warning($"Part of the player record is missing. {outcome}");
        }
        else if (entries[0].IsPresent)
            Log.Warning($"The player record is damaged and will be kept in {where}. Using an older copy."
                + (basis.IsWhole ? Missing(taken, outcome) : $" Part of it cannot be read, and it too will be kept as found. {outcome}"));
        else
            Log.Warning("The newest copy of the store holds no player record. Using an older copy."
                + (basis.IsWhole ? Missing(taken, outcome) : $" Part of it cannot be read, and it will be kept as found. {outcome}"));

        // Until now no save has replaced a copy that may be the only good one; from here the store rotates as judged.
        KeyValueStore.TrustCopiesOnDisk(mayBecomePrevious);
        return record;
    }

    /// <summary>
    /// The basis with each member that did not read in it taken from the newest of the older copies that reads it. A
    /// member missing from the basis is taken so too: the record is always written with every member, so one that is
    /// missing was lost, and the older copy that holds it may be rotated away after this. Members that the record keeps
    /// together (<see cref="BasePreferencesData.MembersKeptTogether"/>) come together from one copy, or not at all.
    /// </summary>
    private static (TPreferencesData Record, List<string> Taken, List<string> Fresh) Mend(Copy basis, List<Copy> older)
    {
        var members = JsonNode.Parse(RecordJson.Write(basis.Record))!.AsObject();
        var together = new TPreferencesData().MembersKeptTogether().ToList();
        string[] With(string member) => together.FirstOrDefault(group => group.Contains(member)) ?? [member];

        var unread = basis.Unread.GroupBy(MemberOf).ToDictionary(group => group.Key, group => group.ToList());
        var missing = RecordJson.MemberNames<TPreferencesData>().Where(name => !basis.Holds(name));
        var wanted = unread.Keys.Select(With)
            .Concat(missing.Select(With).Where(group => older.Any(copy => group.All(copy.Reads))))
            .DistinctBy(group => group[0]);
        List<string> taken = [], fresh = [];
        foreach (var group in wanted)
        {
            if (older.FirstOrDefault(copy => group.All(copy.Reads)) is { } source)
            {
                var values = JsonNode.Parse(RecordJson.Write(source.Record))!;
                foreach (var member in group)
                    members[member] = values[member]?.DeepClone();
                taken.AddRange(group);
            }
            else
                fresh.AddRange(group.SelectMany(member => unread.GetValueOrDefault(member) ?? []));
        }
        var mended = taken.Count == 0 ? null : RecordJson.Read<TPreferencesData>(members.ToJsonString(), out var left) is { } whole
            && left.Count == 0 ? whole : null;
        return mended is null ? (basis.Record!, [], [.. basis.Unread]) : (mended, taken, fresh);
    }

    private static string Missing(List<string> taken, string outcome) =>
        taken.Count == 0 ? "" : $" Part of it is missing. {outcome}";

    private static string Outcome(List<string> taken, List<string> fresh) => string.Join(" ", new[]
    {
        taken.Count == 0 ? null : $"Taken from an older copy: {string.Join(", ", taken)}.",
        fresh.Count == 0 ? null : $"Starting again from their first values: {string.Join(", ", fresh)}.",
    }.OfType<string>());

    /// <summary>"UnlockedWeaponIds" of "UnlockedWeaponIds[2]", an entry of a list that did not read.</summary>
    private static string MemberOf(string unread) => unread.Split('[')[0];

    /// <summary>The record in one copy of the store, as the record's reader reads it.</summary>
    private sealed class Copy
    {
        private readonly string? _text;
        private HashSet<string>? _present;

        /// <param name="text">Null where the copy holds no record, or one that is no text.</param>
        public Copy(string? text)
        {
            _text = text;
            Record = RecordJson.Read<TPreferencesData>(text, out var unread);
            Unread = unread;
        }

        /// <summary>Null when the text is no record at all.</summary>
        public TPreferencesData? Record { get; }

        public List<string> Unread { get; }

        public bool IsWhole => Record is not null && Unread.Count == 0;

        /// <summary>The member is in the text and reads whole, not given its first value for being absent.</summary>
        public bool Reads(string member) =>
            Holds(member) && !Unread.Any(unread => MemberOf(unread) == member);

        /// <summary>The member is in the text, whether it reads or not.</summary>
        public bool Holds(string member) => Record is not null && Present.Contains(member);

        /// <summary>
        /// The names of the members in the text, as the record's reader reads them; looked for only when a member is
        /// wanted from an older copy.
        /// </summary>
        private HashSet<string> Present => _present ??= RecordJson.NamesIn(_text!) ?? [];
    }
}
