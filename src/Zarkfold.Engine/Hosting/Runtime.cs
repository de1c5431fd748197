/*
 * Drives one run of the engine, frame by frame, until Dispose ends it. A frame either simulates
 * the game or, during a takeover, only delivers input and ticks the takeover; both ways end with
 * destructions and a due flush of stored values.
 */
namespace Zarkfold.Engine;

/// <summary>One run of the engine. Making it resets all process-wide state; every host drives it through <see cref="Frame"/>.</summary>
public sealed class Runtime : IDisposable
{
    private bool _hasQuit;

    /// <summary>
    /// Registered before the first constructor body runs, so that its reset already covers these
    /// members.
    /// </summary>
    static Runtime() => ProcessState.OnReset(() => (Quitting, IsQuitting) = (null, false));

    public Runtime() => ProcessState.Reset();

    /// <summary>Raised before the scenes are unloaded for the last time.</summary>
    public static event Action? Quitting;

    public static bool IsQuitting { get; private set; }

    public void Frame(float seconds)
    {
        using var scope = MainLoop.Enter();
        (Time.Provider as FrameTimeProvider)?.Advance(TimeSpan.FromSeconds(seconds));
        if (Takeover.Current is { } takeover)
        {
            Input.Deliver();
            // Input may just have ended or replaced the takeover, and one that is over must not
            // tick.
            if (Takeover.Current == takeover)
                takeover.Tick(seconds);
        }
        else
        {
            Time.BeginFrame(seconds);
            Input.Deliver();
            Simulate();
        }
        Lifecycle.RunDestructions();
        KeyValueStore.FlushIfDue();
    }

    public void Dispose()
    {
        if (_hasQuit)
            return;
        // Set before the handlers run, so that they see IsQuitting and a nested Dispose returns at
        // once.
        _hasQuit = IsQuitting = true;
        using var scope = MainLoop.Enter();
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(handler);
        Scenes.UnloadEverything();
        // Comes last, so that values stored by handlers or during unloading are written too.
        KeyValueStore.Flush();
    }

    private static void Simulate()
    {
        Scenes.AdvanceLoad();
        Lifecycle.RunStarts();
        Routine.ResumeDue();
        MainLoop.Drain();

        while (Time.NextFixedStep())
        {
            // The last frame left smoothed poses on show; physics and fixed updates must start
            // from the true ones.
            Physics.ShowTruePoses();
            Lifecycle.RunStarts();
            Component.RunFixedUpdates();
            Physics.Step();
            Routine.ResumeAt(Wait.FixedStep);
        }
        Physics.ShowSmoothedPoses();

        // Objects made during the fixed steps get their start before their first update.
        Lifecycle.RunStarts();
        Scenes.Tick();
        Component.RunUpdates();
        Tweens.Update();
        ParticleSystem.StopFinished();
        Component.RunLateUpdates();
        CameraRig.UpdateAll();
        Renderer.All.CloseHoles();
        Routine.ResumeAt(Wait.EndOfFrame);
    }
}
