namespace Zarkfold.Engine;

public interface IReviewService
{
    /// <summary>Calls back with whether the rating prompt can be shown.</summary>
    void Prepare(Action<bool> prepared);

    void ShowPrompt();
}

/// <summary>There is no store to rate the game in.</summary>
internal sealed class NoReviewService : IReviewService
{
    public void Prepare(Action<bool> prepared) => prepared(false);

    public void ShowPrompt() { }
}
