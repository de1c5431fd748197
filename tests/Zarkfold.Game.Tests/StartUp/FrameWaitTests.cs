/*
 * Counts polls to check that a close request, seen by a poll or noted from outside, cuts FrameWait
 * short and stays known to later waits.
 */
using Zarkfold.Desktop.Window;

namespace Zarkfold.Game.Tests;

public sealed class FrameWaitTests
{
    private const int PollsInAFrame = 40;

    /// <summary>The window library reports a close request at one poll only, and forgets it at the next.</summary>
    [Theory]
    [InlineData(0, 2 * PollsInAFrame)]
    [InlineData(1, 1)]
    [InlineData(17, 17)]
    [InlineData(PollsInAFrame, PollsInAFrame)]
    public void A_close_request_that_one_poll_sees_ends_the_wait_and_is_kept(int requestAtPoll, int expectedPolls)
    {
        var (polls, reads) = (0, 0);
        var wait = new FrameWait(() => ++polls == requestAtPoll, () => reads++);

        // Two waits, ending at 40 and 80 polls if nothing happens. A request at poll 17 ends the
        // first there and keeps the second from polling, so the total stays 17.
        wait.Until(() => polls >= PollsInAFrame, () => true);
        wait.Until(() => polls >= 2 * PollsInAFrame, () => true);

        Assert.Equal(requestAtPoll > 0, wait.IsCloseRequested);
        Assert.Equal(expectedPolls, polls);
        Assert.Equal(polls, reads);
    }

    [Fact]
    public void A_close_request_that_the_drawing_saw_ends_the_wait_before_it_polls()
    {
        var polls = 0;
        var wait = new FrameWait(() => ++polls < 0, () => { });

        wait.Note(true);
        // A later false must not wipe out the request already noted.
        wait.Note(false);
        wait.Until(() => polls >= PollsInAFrame, () => true);

        Assert.True(wait.IsCloseRequested);
        Assert.Equal(0, polls);
    }
}
