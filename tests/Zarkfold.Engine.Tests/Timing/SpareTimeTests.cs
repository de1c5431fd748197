/*
 * Checks the SpareTime queue, from which each RunOne call takes one piece of work. The pieces
 * write to the inherited Journal, so the test sees what each call ran.
 */
namespace Zarkfold.Engine.Tests;

public sealed class SpareTimeTests : EngineTest
{
    [Fact]
    public void PiecesRunOneACallInTheirOrderAndOneThatFailsIsLoggedWithoutStoppingTheRest()
    {
        SpareTime.Enqueue(() => Journal.Add("first"));
        SpareTime.Enqueue(() => throw new InvalidOperationException("no picture"));
        SpareTime.Enqueue(() =>
        {
            Journal.Add("third");
            // A piece may add to the queue while it runs; the new one waits for the next call.
            SpareTime.Enqueue(() => Journal.Add("fourth, added by the third"));
        });

        Assert.True(SpareTime.RunOne());
        AssertJournal("first");
        // A piece that throws still counts as run, so the result is true. False means only that
        // the queue was empty.
        Assert.True(SpareTime.RunOne());
        Assert.Contains(Engine.TakeErrors(), error => error.Contains("no picture"));
        Assert.True(SpareTime.RunOne());
        Assert.True(SpareTime.RunOne());
        AssertJournal("third", "fourth, added by the third");
        Assert.False(SpareTime.RunOne());
    }
}
