/*
 * Holds a chain's switches and units; a null list becomes an empty one, and the flow is active
 * only when enabled with at least one unit.
 */
namespace TovrinGames.Utils;

public sealed class PostBidConfig(
    bool postBidEnabled, List<PostBidAdUnitState>? units, bool disableUnitAfterConsecutiveFailCycles)
{
    public bool PostBidEnabled { get; } = postBidEnabled;
    public List<PostBidAdUnitState> Units { get; } = units ?? [];
    public bool DisableUnitAfterConsecutiveFailCycles { get; } = disableUnitAfterConsecutiveFailCycles;

    public bool IsFlowActive => PostBidEnabled && Units.Count > 0;
}
