/*
 * Checks when routines advance, what ends them, and where an await resumes. Steps writes to the
 * inherited Journal after each wait, and it nests Noting so that a wait inside an inner enumerator
 * is covered too. The tests step the engine by frames or seconds and compare the journal in
 * between.
 */
using System.Collections;

namespace Zarkfold.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Owner _owner;

    public RoutineTests() => _owner = SceneObject.Create("owner").Add<Owner>();

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitAndEachWaitKeepsItsClock()
    {
        Time.Scale = 0f;
        var routine = _owner.StartRoutine(Steps());
        AssertJournal("begun");

        // The real wait ends after one second, and the game wait that follows gains nothing while
        // the scale is 0.
        Engine.Seconds(2f);
        AssertJournal("real second");

        Time.Scale = 2f;
        // At double speed one game second takes half a real one, 30 frames. After 29 nothing may
        // have happened, and two more carry it over the end and into a fixed step.
        Engine.Frames(29);
        AssertJournal();
        Engine.Frames(2);
        AssertJournal("game second", "in step: True");
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void ARoutineDiesWithADeactivationHoweverShort()
    {
        _owner.StartRoutine(Steps());
        // No frame runs between the two calls, so the deactivation itself must end the routine; a
        // check once a frame would miss it.
        _owner.SetActive(false);
        _owner.SetActive(true);

        Engine.Seconds(3f);

        AssertJournal("begun");
    }

    [Fact]
    public void AnAwaitResumesOnTheMainLoop()
    {
        var thread = Engine.Await(async () =>
        {
            // The awaited work finishes on a pool thread, so without the engine's loop the
            // continuation could stay there.
            await Task.Run(() => Thread.Sleep(5));
            return Environment.CurrentManagedThreadId;
        });

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    private IEnumerator Steps()
    {
        Journal.Add("begun");
        yield return Noting(Wait.RealSeconds(1f), "real second");
        yield return Noting(Wait.Seconds(1f), "game second");
        yield return Wait.FixedStep;
        Journal.Add($"in step: {Time.IsInFixedStep}");
    }

    private IEnumerator Noting(IWait wait, string note)
    {
        yield return wait;
        Journal.Add(note);
    }

    private sealed class Owner : Component;
}
