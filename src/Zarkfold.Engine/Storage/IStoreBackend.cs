using System.Text.Json.Nodes;

namespace Zarkfold.Engine;

/// <summary>Where the key-value store's JSON text lives between runs.</summary>
public interface IStoreBackend
{
    /// <summary>
    /// The copies of the store that read whole, newest first, each read and parsed once: the store holds the entries of
    /// the first; a reader whose entry there is damaged chooses among the older ones. Empty when nothing has been stored
    /// yet.
    /// </summary>
    IReadOnlyList<JsonObject> Read();

    /// <summary>Throws the system's exception when the disk refuses; what was stored before is then still readable.</summary>
    void Write(string text);

    /// <summary>Keeps an entry's text outside the store, from the next <see cref="Write"/> on; returns where.</summary>
    string SetAside(string key, string text);

    /// <summary>
    /// The reader of the entries has judged each copy that <see cref="Read"/> gave, in the same order: a copy that
    /// <paramref name="mayBecomePrevious"/> refuses holds a damaged entry, which has been set aside, or none where an older
    /// copy holds one, and never becomes the previous copy. Until then no save replaces a copy that may be the only good
    /// one.
    /// </summary>
    void TrustCopiesOnDisk(IReadOnlyList<bool> mayBecomePrevious) { }
}

/// <summary>Keeps the text in memory; a test hands the same one to a second game to play a restart.</summary>
public sealed class MemoryStoreBackend : IStoreBackend
{
    public string? Text { get; set; }

    /// <summary>What was set aside, by the names that <see cref="SetAside"/> gave.</summary>
    public Dictionary<string, string> Aside { get; } = [];

    public IReadOnlyList<JsonObject> Read() => Text is null ? [] : [JsonNode.Parse(Text)!.AsObject()];

    public void Write(string text) => Text = text;

    public string SetAside(string key, string text)
    {
        var name = Enumerable.InfiniteSequence(1, 1).Select(number => $"{key}-{number}").First(name => !Aside.ContainsKey(name));
        Aside[name] = text;
        return name;
    }
}
