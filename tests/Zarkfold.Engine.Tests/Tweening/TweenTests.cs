/*
 * Checks the timing, looping, killing and callback order of tweens, delays and sequences. Most
 * tests animate the _value field through To, whose getter and setter are called as the engine
 * runs, and write to the inherited Journal from callbacks. Nothing moves until the engine is
 * stepped, so a test can change values or the time scale between making a tween and running it.
 * The expected figures follow from 60 frames a second and from the default ease.
 */
namespace Zarkfold.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private float _value;

    [Fact]
    public void EveryEaseRunsFromZeroToOne() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0f, ease.Evaluate(0f), 0.002f);
        Assert.Equal(1f, ease.Evaluate(1f), 0.002f);
    });

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEasesOut()
    {
        To(20f, 1f).After(0.5f).OnComplete(() => Journal.Add($"done at {_value}"));
        // Set after the tween is made but before its delay ends, so a start read too early would
        // be 0 and not 10.
        _value = 10f;

        Engine.Seconds(1f);
        // Half a second of delay leaves half of the tween's second. Easing out gives 1 - 0.5 * 0.5
        // = 0.75 of the way, and 10 + 0.75 * 10 = 17.5.
        Assert.Equal(17.5f, _value, 0.01f);
        Engine.Seconds(0.5f);
        AssertJournal("done at 20");
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1f, 4f)]
    [InlineData(LoopKind.Yoyo, 3f, 0f)]
    [InlineData(LoopKind.Incremental, 5f, 8f)]
    public void LoopsGoOnByTheirKind(LoopKind kind, float inSecondLoop, float atEnd)
    {
        To(4f, 1f).WithEase(Ease.Linear).Loops(2, kind);

        // This is a quarter into the second loop. Restart runs from 0 to 4 again and is at 1, Yoyo
        // runs back from 4 and is at 3, and Incremental runs on from 4 to 8 and is at 5.
        Engine.Seconds(1.25f);
        Assert.Equal(inSecondLoop, _value, 0.01f);
        Engine.Seconds(1f);
        Assert.Equal(atEnd, _value, 0.01f);
    }

    [Theory]
    [InlineData(false, 0f, "killed")]
    [InlineData(true, 8f, "between", "completed", "killed")]
    public void KillingASequenceCompletesItOnlyWhenAsked(bool complete, float value, params string[] expected)
    {
        new Sequence().Append(To(4f, 1f)).AppendCall(() => Journal.Add("between")).Append(To(8f, 1f))
            .WithId("id").OnComplete(() => Journal.Add("completed")).OnKill(() => Journal.Add("killed"));

        // The kill comes before any frame, so without completion the value stays 0 and no step is
        // called. With it, the steps are carried out in order up to 8. The three seconds
        // afterwards show that nothing goes on running.
        Tweens.Kill("id", complete);
        Engine.Seconds(3f);

        Assert.Equal(value, _value);
        AssertJournal(expected);
    }

    [Fact]
    public void ALoopingSequencePlaysItsStepsInTurnEachTime()
    {
        // The joined delay ends halfway through the tween, where the default ease has reached 0.75
        // * 4 = 3. The second loop gives 3 again only if the tween starts once more from 0 and not
        // from 4.
        new Sequence().Append(To(4f, 0.5f)).Join(Tween.Delay(0.25f, () => Journal.Add($"joined at {_value:0}")))
            .AppendDelay(0.5f).AppendCall(() => Journal.Add($"end at {_value:0}")).Loops(2);

        Engine.Seconds(3f);

        AssertJournal("joined at 3", "end at 4", "joined at 3", "end at 4");
    }

    [Fact]
    public void DelaysIgnoreAPauseAndTweensDieWithTheirTarget()
    {
        var target = SceneObject.Create("target");
        // This tween runs in real time, so the pause cannot be what silences it; only the loss of
        // its target can.
        target.Transform.TweenScale(2f, 0.1f).InRealTime().OnComplete(() => Journal.Add("scaled"));
        Tween.Delay(0.1f, () => Journal.Add("real"));
        Tween.Delay(0.1f, () => Journal.Add("game")).InGameTime();
        target.Destroy();
        Time.Scale = 0f;

        Engine.Seconds(1f);

        AssertJournal("real");
    }

    /// <summary>A delay of two seconds made at frame 0; at frame 30 one thing is done to it, and at frame 60 another.</summary>
    [Theory]
    [InlineData("left alone", 120)]
    [InlineData("paused, resumed", 150)]
    [InlineData("game time stopped, started", 150)]
    [InlineData("restarted", 150)]
    [InlineData("shortened", 61)]
    [InlineData("killed", -1)]
    [InlineData("followed", 120)]
    public void AWaitingDelayEndsInTheFrameWhenItsTimeIsUp(string handling, int endFrame)
    {
        // The callback captures the variable frame itself, which the loop below advances, so ended
        // receives the frame in which the delay ran out. It stays -1 if that never happens.
        var (frame, ended, updates) = (0, -1, 0);
        var delay = Tween.Delay(2f, () => ended = frame).InGameTime();
        // The first action runs after frame 30 and the second after frame 60. A stop between them
        // adds 30 frames to 120, a restart at 30 also gives 30 + 120 = 150, and a restart with no
        // time left at 60 ends in frame 61.
        Action[] steps = handling switch
        {
            "paused, resumed" => [() => delay.IsPaused = true, () => delay.IsPaused = false],
            "game time stopped, started" => [() => Time.Scale = 0f, () => Time.Scale = 1f],
            "restarted" => [() => delay.Restart(), () => { }],
            "shortened" => [() => { }, () => delay.Restart(0f)],
            "killed" => [() => { }, () => delay.Kill()],
            "followed" => [() => delay.OnUpdate(() => updates++), () => { }],
            _ => [() => { }, () => { }],
        };

        for (frame = 1; frame <= 200; frame++)
        {
            Engine.Frames();
            if (frame is 30 or 60)
                steps[frame / 30 - 1]();
        }

        Assert.Equal(endFrame, ended);
        // Followed from frame 30 on, the delay reports frames 31 to 120, which makes 90.
        Assert.Equal(handling == "followed" ? 90 : 0, updates);
    }

    [Fact]
    public void DelaysThatEndTogetherCallBackInTheOrderMadeAmongOtherTweens()
    {
        // All three last one second and end in the same frame, so only the order in which they
        // were made can decide the order of the callbacks.
        Tween.Delay(1f, () => Journal.Add("first delay"));
        To(1f, 1f).OnComplete(() => Journal.Add("tween"));
        Tween.Delay(1f, () => Journal.Add("second delay"));

        Engine.Seconds(1.1f);

        AssertJournal("first delay", "tween", "second delay");
    }

    private Tween To(float end, float seconds) => Tween.To(() => _value, value => _value = value, end, seconds);
}
