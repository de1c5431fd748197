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
}

/// <summary>Keeps the text in memory; a test hands the same one to a second game to play a restart.</summary>
public sealed class MemoryStoreBackend : IStoreBackend
{
    public string? Text { get; set; }

    public string? Read() => Text;

    public void Write(string text) => Text = text;
}
