/*
 * Plays the share dialog in a full game, once confirmed with Copy and once cancelled.
 */
using Holbrine.Framework;

namespace Zarkfold.Game.Tests;

public sealed class ShareDialogTests
{
    [Theory]
    [InlineData("Copy", ShareResult.Shared, "We should expand our gang together!\nhttps://example.com/get")]
    [InlineData("CancelShareButton", ShareResult.NotShared, "")]
    public void Only_a_confirmed_invitation_is_shared(string button, ShareResult expected, string clipboard)
    {
        using var game = new TestGame(new() { Settings = """{ "invitation": { "link": "https://example.com/get" } }""" });
        var results = new List<ShareResult>();
        game.Resolve<NativeManager>().ShareContent((result, _) => results.Add(result));
        game.Driver.Wait(1);
        game.Driver.Click(button);

        // Comparing the whole list also proves that the callback came just once; a cancelled
        // dialog must leave the clipboard empty as well.
        Assert.Equal([expected], results);
        Assert.Equal(clipboard, Device.Clipboard.Text);
        Assert.False(game.Driver.IsVisible(nameof(ShareDialog)));
    }
}
