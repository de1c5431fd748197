/*
 * Drives an enumerator, with nested ones on a stack, from one wait to the next. The constructor
 * runs it to its first wait and lists it only if it is still unfinished. From then on ResumeDue
 * polls null, IWait and Task waits, while ResumeAt continues those that wait for a given marker
 * object. Ending needs no removal on the spot, because IsDone is worked out from the flag and the
 * owner's state and ResumeDue clears the list afterwards.
 */
using System.Collections;

namespace Zarkfold.Engine;

/// <summary>Steps spread over frames. It runs at once to its first wait and ends when its object is deactivated or destroyed.</summary>
public sealed class Routine : IWait
{
    private static readonly List<Routine> _running = [];

    private readonly Stack<IEnumerator> _calls = new();
    private readonly Component _owner;
    /// <summary>
    /// The routine ends once the object's number differs from this one, even if the object is
    /// active again by then.
    /// </summary>
    private readonly int _activation;
    private object? _awaited;
    private long _yieldedInFrame;
    private bool _hasEnded;

    static Routine() => ProcessState.OnReset(_running.Clear);

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _activation = owner.Object.Activation;
        _calls.Push(steps);
        Resume();
        if (!IsDone)
            _running.Add(this);
    }

    public bool IsDone =>
        _hasEnded || _owner.IsDestroyed || !_owner.Object.IsActiveInHierarchy || _owner.Object.Activation != _activation;

    public void Stop() => _hasEnded = true;

    internal static void StopAll(Component owner)
    {
        foreach (var routine in _running)
            routine._hasEnded |= routine._owner == owner;
    }

    internal static void ResumeDue()
    {
        // Routines started during the pass are appended beyond the count and have already run to
        // their first wait. Removal comes after the loop, so the indices hold.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var routine = _running[i];
            if (!routine.IsDone && routine._yieldedInFrame != Time.FrameCount)
                Log.Guard(routine, static r => r.ResumeIfDue());
        }
        _running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void ResumeAt(object moment)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            // There is no frame check, so several fixed steps in one frame can each resume the
            // same routine.
            if (_running[i]._awaited == moment)
                _running[i].Resume();
        }
    }

    private void ResumeIfDue()
    {
        // A condition that throws ends the routine; otherwise it would throw again in every frame.
        _hasEnded = true;
        // The marker objects match none of these and so are left to ResumeAt. A failed or
        // cancelled task counts as completed too.
        var isDue = _awaited is null or IWait { IsDone: true } or Task { IsCompleted: true };
        _hasEnded = false;
        if (isDue)
            Resume();
    }

    private void Resume()
    {
        try
        {
            while (!IsDone)
            {
                var steps = _calls.Peek();
                if (!steps.MoveNext())
                {
                    // The caller goes on in the same pass, so the end of a nested enumerator costs
                    // no frame.
                    _calls.Pop();
                    _hasEnded |= _calls.Count == 0;
                }
                else if (steps.Current is IEnumerator nested)
                {
                    _calls.Push(nested);
                }
                else
                {
                    (_awaited, _yieldedInFrame) = (Checked(steps.Current), Time.FrameCount);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Resume catches the exception, so yielding a number, for example, logs the error and ends the
    /// routine.
    /// </summary>
    private static object? Checked(object? awaited) =>
        awaited is null or IWait or Task || awaited == Wait.FixedStep || awaited == Wait.EndOfFrame
            ? awaited
            : throw new InvalidOperationException($"A routine cannot wait for a {awaited.GetType().Name}.");
}
