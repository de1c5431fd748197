namespace Zarkfold.Engine;

/// <summary>Where the key-value store's JSON text lives between runs.</summary>
public interface IStoreBackend
{
    /// <summary>
    /// The texts that <see cref="Read"/> found whole, newest first: the one that it returned, then the older copies, which
    /// a reader falls back on when its entry in a newer one is damaged.
    /// </summary>
    IReadOnlyList<string> Copies => [];

    /// <summary>Null when nothing has been stored yet.</summary>
    string? Read();

    /// <summary>Throws the system's exception when the disk refuses; what was stored before is then still readable.</summary>
    void Write(string text);

    /// <summary>Keeps an entry's text outside the store, from the next <see cref="Write"/> on; returns where.</summary>
    string SetAside(string key, string text);

    /// <summary>
    /// The reader of the entries has judged each of <see cref="Copies"/>: those that <paramref name="isSound"/> refuses hold
    /// a damaged entry, which has been set aside, and never become the previous copy. Until then no save replaces a copy
    /// that may be the only good one.
    /// </summary>
    void TrustCopiesOnDisk(Func<string, bool> isSound) { }
}

/// <summary>Keeps the text in memory; a test hands the same one to a second game to play a restart.</summary>
public sealed class MemoryStoreBackend : IStoreBackend
{
    public string? Text { get; set; }

    /// <summary>What was set aside, by the names that <see cref="SetAside"/> gave.</summary>
    public Dictionary<string, string> Aside { get; } = [];

    public IReadOnlyList<string> Copies => Text is null ? [] : [Text];

    public string? Read() => Text;

    public void Write(string text) => Text = text;

    public string SetAside(string key, string text)
    {
        var name = Enumerable.InfiniteSequence(1, 1).Select(number => $"{key}-{number}").First(name => !Aside.ContainsKey(name));
        Aside[name] = text;
        return name;
    }
}
