/*
 * Runs a level to its fight and on to its end, then checks which popups wait there and in which
 * order, given the enemies met and the player's record.
 */
using Holbrine.Framework;
using static Zarkfold.Game.GameSceneMediator;

namespace Zarkfold.Game.Tests;

public sealed class LevelEndTests
{
    [Theory]
    [InlineData(3, 1, "", "Rewards Upgrade")]
    [InlineData(0, 1, "", "Upgrade")]
    [InlineData(3, 1, "\"GiftProgressionRatio\":0.8", "Gift Rewards Upgrade")]
    [InlineData(3, 1, "\"GiftProgressionRatio\":0.7", "Rewards Upgrade")]
    [InlineData(3, 1, "\"GiftProgressionRatio\":0.8,\"ChestKeys\":3", "Chests Rewards Upgrade")]
    [InlineData(8, 500, "\"GiftProgressionRatio\":0.8", "Gift Upgrade")]
    public void TheLevelEndQueuesItsPopupsInTheirOrder(int enemies, int health, string record, string row)
    {
        // The outer braces are literal and the inner pair inserts the record, so an empty one
        // gives {}.
        using var game = new TestGame(new() { Record = $$"""{{{record}}}""" });
        game.RunToFight(enemies, health, friends: 6);
        var outcome = game.PlayOut();
        // The view to wait for depends on the outcome, so a row may end in a win or a loss.
        game.Driver.Until(outcome == LevelState.Winner ? nameof(GameFinishView) : nameof(GameFailView), 5);

        var queued = Scenes.FindAll<BasePopupView>(includeInactive: true)
            .Select(popup => popup.GetType().Name.Replace("PopupView", "", StringComparison.Ordinal));
        Assert.Equal(row, string.Join(' ', queued));
    }
}
