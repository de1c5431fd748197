namespace Zarkfold.Engine;

/// <summary>Where the key-value store's JSON text lives between runs.</summary>
public interface IStoreBackend
{
    /// <summary>The text of the save before the last, as <see cref="Read"/> found it; null when there is none.</summary>
    string? Previous => null;

    /// <summary>Null when nothing has been stored yet.</summary>
    string? Read();

    /// <summary>Throws the system's exception when the disk refuses; what was stored before is then still readable.</summary>
    void Write(string text);

    /// <summary>Keeps an entry's text outside the store, from the next <see cref="Write"/> on; returns where.</summary>
    string SetAside(string key, string text);

    /// <summary>The copies stored so far hold a damaged entry, so none of them may replace the previous copy.</summary>
    void DoubtCopiesOnDisk() { }

    /// <summary>
    /// The entries that <see cref="Read"/> found have been read and are sound, or have been set aside. Until then a save
    /// replaces the current copy but never lets it replace the previous one.
    /// </summary>
    void TrustCopiesOnDisk() { }
}

/// <summary>Keeps the text in memory; a test hands the same one to a second game to play a restart.</summary>
public sealed class MemoryStoreBackend : IStoreBackend
{
    public string? Text { get; set; }

    /// <summary>What was set aside, by the names that <see cref="SetAside"/> gave.</summary>
    public Dictionary<string, string> Aside { get; } = [];

    public string? Read() => Text;

    public void Write(string text) => Text = text;

    public string SetAside(string key, string text)
    {
        var name = Enumerable.InfiniteSequence(1, 1).Select(number => $"{key}-{number}").First(name => !Aside.ContainsKey(name));
        Aside[name] = text;
        return name;
    }
}
