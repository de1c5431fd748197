namespace Zarkfold.Engine;

/// <summary>Where the key-value store's JSON text lives between runs.</summary>
public interface IStoreBackend
{
    /// <summary>Null when nothing has been stored yet.</summary>
    string? Read();

    void Write(string text);
}

/// <summary>Keeps the text in memory; a test hands the same one to a second game to play a restart.</summary>
public sealed class MemoryStoreBackend : IStoreBackend
{
    public string? Text { get; set; }

    public string? Read() => Text;

    public void Write(string text) => Text = text;
}
