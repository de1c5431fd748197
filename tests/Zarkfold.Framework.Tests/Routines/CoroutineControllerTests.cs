/*
 * Checks keyed coroutines and the delay helpers through one shared trace, to which the routines,
 * the callbacks and the RoutineFinished event all append. Comparing the whole list therefore
 * checks order as well as content. A routine's first step runs inside StartCoroutine and later
 * ones as the engine advances frames, so a trace can hold entries before any frame has run.
 */
using System.Collections;
using Vosk.Coroutines;
using static Vosk.Coroutines.CoroutineController;

namespace Zarkfold.Framework.Tests;

public sealed class CoroutineControllerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _trace = [];

    public CoroutineControllerTests() => RoutineFinished += key => _trace.Add($"finished {key}");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_key_runs_one_routine_at_a_time()
    {
        StartCoroutine("k", Steps("a", 2));
        // The key is taken, so this routine is refused with an error and not one of its steps
        // runs.
        StartCoroutine("k", Steps("b", 2));
        _engine.Frames(5);

        Assert.Equal(["a", "a", "finished k"], _trace);
        Assert.Equal(["There is a routine running with key k!"], _engine.TakeErrors());
        Assert.Empty(RoutineKeys);
    }

    [Fact]
    public void A_restarted_key_belongs_to_the_new_routine()
    {
        StartCoroutine("k", Steps("old", 9));
        StopCoroutine("k");
        StartCoroutine("k", Steps("new", 9));
        _engine.Frames(2);

        // "old" ran once on starting, and stopping it reported the finish at once. "new" ran on
        // starting and in both frames; the old routine's end must not release the key it now
        // holds.
        Assert.Equal(["old", "finished k", "new", "new", "new"], _trace);
        Assert.True(IsCoroutineRunning("k"));
    }

    [Fact]
    public void A_routine_can_stop_its_own_key_in_its_first_step()
    {
        StartCoroutine("k", StopsItself());
        _engine.Frames(3);
        Assert.Equal(["finished k"], _trace);

        IEnumerator StopsItself()
        {
            // The key must be registered before the first step runs, or this stop would find
            // nothing. The step goes on to its yield and is not resumed.
            StopCoroutine("k");
            yield return null;
            _trace.Add("went on");
        }
    }

    [Fact]
    public void Routines_of_one_method_share_a_key()
    {
        StartCoroutine(Steps("a", 9));
        // This routine is just built to ask about its key, which depends on the method and not on
        // the arguments.
        Assert.True(IsCoroutineRunning(Steps("b", 1)));
        Assert.False(IsCoroutineRunning(Helper.CheckInternetConnection(_ => { })));
    }

    [Fact]
    public void A_timed_delay_counts_its_own_frame_and_outlives_the_scene()
    {
        Scenes.Register("Empty", _ => { });
        Scenes.LoadNow("Empty");
        _engine.Runtime.Frame(0.0625f);
        DoAfterGivenTime(0, () => _trace.Add("at once"));
        // Four frames of 0.0625 make exactly 0.25 in binary, so no rounding can shift the end from
        // the fourth frame. The scene load below falls within the wait.
        DoAfterGivenTime(0.25f, () => _trace.Add("later"));
        Scenes.LoadNow("Empty");
        for (var frame = 1; frame <= 4; frame++)
        {
            _trace.Add($"{frame}");
            _engine.Runtime.Frame(0.0625f);
        }
        Assert.Equal(["at once", "1", "2", "3", "4", "later"], _trace);
    }

    [Fact]
    public void A_destroyed_host_is_replaced()
    {
        // The helpers below must get a new host, as routines cannot run on the destroyed one.
        CoroutineWorker.Instance.Object.DestroyNow();
        // This waits for the trace to gain an entry, which the fixed-update callback supplies;
        // hence "step" comes first.
        DoAfterCondition(() => _trace.Count > 0, () => _trace.Add("condition"));
        DoAfterFixedUpdate(() => _trace.Add("step"));
        _engine.Frames(5);
        Assert.Equal(["step", "condition"], _trace);
    }

    /// <summary>
    /// Traces the name once per step; a further resume after the last one ends the routine, so two
    /// steps finish in the second frame.
    /// </summary>
    private IEnumerator Steps(string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            _trace.Add(name);
            yield return null;
        }
    }
}
