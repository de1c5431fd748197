/*
 * Initialize has the device prepare its review prompt, and the answer sets the status behind
 * IsReady.
 */
namespace Holbrine.Framework;

/// <summary>The store's rating prompt.</summary>
public sealed class RateManager : BaseManager
{
    /// <summary>
    /// Stays Unknown until the callback arrives, so IsReady is false until then.
    /// </summary>
    private Status _status;

    public enum Status
    {
        Unknown,
        Ready,
        Failed,
    }

    public bool IsReady => _status == Status.Ready;

    public override void Initialize() => Device.Review.Prepare(canAsk => _status = canAsk ? Status.Ready : Status.Failed);

    public void ShowRatePopup() => Device.Review.ShowPrompt();
}

public sealed class RateManagerInstaller : BaseManagerInstaller<RateManager>;
