/*
 * Abstracts the clipboard as one text property, with an in-memory implementation.
 */
namespace Zarkfold.Engine;

public interface IClipboard
{
    string Text { get; set; }
}

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
