/*
 * Checks recording and playback of an opponent's game as a round trip through JSON, and then
 * playback of entries written by hand. Times follow the engine's scaled clock at 60 frames a
 * second, so expected moments can be given as frame numbers. The final entry only marks the end,
 * and its data is not raised.
 */
using Lumora.Server;
using Lumora.Tourney.Connector;
using Lumora.Tourney.Data;

namespace Zarkfold.Tournament.Tests;

public sealed class ReplayTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ARecordingCountsGameTimeAndPlaysBackInStep()
    {
        var connector = VantorSDKEvent.Instance;
        Assert.False(connector.AddNewData("too early"));
        connector.StartRecording([]);
        _engine.Frames(10);
        connector.AddNewData("a");
        connector.AddNewData("b");
        Time.Scale = 0;
        _engine.Frames(100);
        Time.Scale = 1;
        _engine.Frames(10);
        connector.AddNewData("c", "255");
        connector.StopRecording("last", "ignored");

        var recording = WireJson.Write(connector.GetCurrentReplay());
        // Ten frames are 166 milliseconds, rounded down, and twenty are 333, as the hundred paused
        // ones add nothing. A time given to AddNewData is stored as it is, but the one given to
        // StopRecording is not used.
        Assert.Equal(
            """
            {"game_data":{},"time_type":true,"interval_data":
            [{"i":"166","d":"a"},{"i":"166","d":"b"},{"i":"255","d":"c"},{"i":"333","d":"last"}]}
            """.ReplaceLineEndings(""),
            recording);
        Assert.Equal(["a@10", "b@11", "c@16", "stop@21"], Play(recording));
    }

    /// <summary>
    /// An entry comes in the first frame that reaches its time: 1.51 x 60 = 90.6 gives frame 91. A
    /// comma or slash counts as the decimal point, and an unreadable time is due at once, in the
    /// next free frame. The stop follows one frame after its time: 0.51 gives 31, so 32.
    /// </summary>
    [Theory]
    [InlineData("0 0 0 0.11", "0@0 0@1 0@2 stop@8")]
    [InlineData("1,51 2/51 x 3.01", "1,51@91 2/51@151 x@152 stop@182")]
    [InlineData("0.51", "stop@32")]
    public void EachEntryButTheLastIsRaisedWhenDueAtMostOneAFrame(string seconds, string expected)
    {
        var entries = seconds.Split(' ').Select(time => $$"""{"i":"{{time}}","d":"{{time}}"}""");
        Assert.Equal(
            expected, string.Join(' ', Play($$"""{"time_type":false,"interval_data":[{{string.Join(',', entries)}}]}""")));
    }

    [Fact]
    public void AnEmptyReplayDoesNotStartAndAPausedGameRaisesNothing()
    {
        TimeReplayPlayer.Instance.SetOpponentReplayData(new APIReplayData());
        Assert.False(TimeReplayPlayer.Instance.PlayOpponentReplay());

        Time.Scale = 0;
        // Even an entry due at zero waits while the game is paused.
        Assert.Empty(Play("""{"interval_data":[{"i":"0"},{"i":"0.1"}]}"""));
    }

    /// <summary>What was raised, each with the number of frames since the start.</summary>
    private List<string> Play(string json)
    {
        var (player, raised, start) = (TimeReplayPlayer.Instance, new List<string>(), Time.FrameCount);
        player.ExecuteDataString += data => raised.Add($"{data}@{Time.FrameCount - start}");
        player.OnReplayStopped += () => raised.Add($"stop@{Time.FrameCount - start}");
        player.SetOpponentReplayData(WireJson.Read<APIReplayData>(json));
        Assert.True(player.PlayOpponentReplay());
        // Four seconds outlast the latest stop expected here, at frame 182.
        _engine.Seconds(4);
        return raised;
    }
}
