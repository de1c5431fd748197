namespace Zarkfold.Engine;

/// <summary>The engine's clocks. Scaled and real time both stand still during a <see cref="Takeover"/>; the calendar does not.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Bounds the fixed steps that one frame may have to catch up on.</summary>
    private const float MaxDelta = 0.1f;

    private const float MaxRealDelta = 0.5f;

    private static float _frameDelta;
    private static double _sceneLoadedAt;
    private static double _unstepped;

    static Time() => ProcessState.OnReset(() =>
    {
        (Scale, Provider, FrameCount, IsInFixedStep) = (1f, TimeProvider.System, 0, false);
        _frameDelta = RealDelta = 0f;
        Elapsed = RealElapsed = _sceneLoadedAt = _unstepped = 0;
    });

    public static float Scale { get; set; } = 1f;

    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => IsInFixedStep ? FixedDelta : _frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static float SinceSceneLoad => (float)(Elapsed - _sceneLoadedAt);

    public static long FrameCount { get; private set; }

    public static bool IsInFixedStep { get; private set; }

    /// <summary>How far, from 0 to 1, this frame lies between the last fixed step and the next.</summary>
    public static float StepFraction => Maths.Clamp01((float)(_unstepped / FixedDelta));

    /// <summary>The calendar and its timers. Scripted runs replace it with a <see cref="FrameTimeProvider"/>.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = MathF.Min(seconds, MaxRealDelta);
        _frameDelta = MathF.Min(seconds, MaxDelta) * Scale;
        RealElapsed += RealDelta;
        Elapsed += _frameDelta;
        _unstepped += _frameDelta;
    }

    /// <summary>Begins the next fixed step that is due, or ends the frame's steps.</summary>
    internal static bool NextFixedStep()
    {
        IsInFixedStep = _unstepped >= FixedDelta - 1e-7;
        if (IsInFixedStep)
            _unstepped -= FixedDelta;
        return IsInFixedStep;
    }

    internal static void MarkSceneLoaded() => _sceneLoadedAt = Elapsed;
}
