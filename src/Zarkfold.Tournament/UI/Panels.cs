/*
 * Names what navigation can show; None is passed on returning to the game.
 */
namespace Lumora.Tourney.UI;

public enum Panels
{
    TourneyPanel,
    DuelPanel,
    FriendlyPanel,
    LeaderBoardPanel,
    ResultPanel,
    CompletedPanel,
    MatchMakingPanel,
    DuelResultPanel,
    DetailsPanel,
    DialoguePanel,
    None,
}
