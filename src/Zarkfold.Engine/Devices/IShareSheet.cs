namespace Zarkfold.Engine;

public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}

public sealed record ShareRequest(string Title, string Subject, string Text, string Link = "", string? ImageFile = null);

public interface IShareSheet
{
    /// <summary>Calls back once, when the sheet closes, with the result and the chosen target.</summary>
    void Open(ShareRequest request, Action<ShareResult, string> closed);
}

internal sealed class NoShareSheet : IShareSheet
{
    public void Open(ShareRequest request, Action<ShareResult, string> closed) => MainLoop.Post(() => closed(ShareResult.NotShared, ""));
}
