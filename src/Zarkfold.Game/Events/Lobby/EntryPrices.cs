/*
 * Groups the scene objects of a lobby's fight button; the references stay fixed, while
 * EventLobbyView switches the objects on and off and writes the two prices.
 */
namespace Zarkfold.Game;

/// <summary>A lobby's fight button, and what stands on it or in its place.</summary>
public sealed record EntryPrices
{
    public required Button FightButton { get; init; }
    public required SceneObject PriceOptionFreeGo { get; init; }
    public required SceneObject PriceOptionCoinGo { get; init; }
    public required SceneObject PriceOptionRewardedGo { get; init; }
    public required SceneObject PriceOptionGem { get; init; }
    public required Label PriceText { get; init; }
    public required Label GemPriceText { get; init; }
    public required SceneObject LeftLoadingGo { get; init; }
    public required SceneObject RightLoadingGo { get; init; }
    public required SceneObject CompletedTextGo { get; init; }
}
