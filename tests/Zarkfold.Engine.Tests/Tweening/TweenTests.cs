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
        _value = 10f;

        Engine.Seconds(1f);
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

        Tweens.Kill("id", complete);
        Engine.Seconds(3f);

        Assert.Equal(value, _value);
        AssertJournal(expected);
    }

    [Fact]
    public void ALoopingSequencePlaysItsStepsInTurnEachTime()
    {
        new Sequence().Append(To(4f, 0.5f)).Join(Tween.Delay(0.25f, () => Journal.Add($"joined at {_value:0}")))
            .AppendDelay(0.5f).AppendCall(() => Journal.Add($"end at {_value:0}")).Loops(2);

        Engine.Seconds(3f);

        AssertJournal("joined at 3", "end at 4", "joined at 3", "end at 4");
    }

    [Fact]
    public void DelaysIgnoreAPauseAndTweensDieWithTheirTarget()
    {
        var target = SceneObject.Create("target");
        target.Transform.TweenScale(2f, 0.1f).InRealTime().OnComplete(() => Journal.Add("scaled"));
        Tween.Delay(0.1f, () => Journal.Add("real"));
        Tween.Delay(0.1f, () => Journal.Add("game")).InGameTime();
        target.Destroy();
        Time.Scale = 0f;

        Engine.Seconds(1f);

        AssertJournal("real");
    }

    private Tween To(float end, float seconds) => Tween.To(() => _value, value => _value = value, end, seconds);
}
