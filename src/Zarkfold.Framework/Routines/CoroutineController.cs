using System.Collections;

namespace Vosk.Coroutines;

/// <summary>
/// Routines and delays for any class, scene object or not. They outlive the scene that started them, so an owner that
/// goes away stops its own keys. A key runs one routine at a time.
/// </summary>
public static class CoroutineController
{
    private static readonly Dictionary<string, Registration> _coroutineDictionary = [];

    static CoroutineController() => ProcessState.OnReset(() =>
    {
        _coroutineDictionary.Clear();
        RoutineFinished = null;
    });

    /// <summary>Raised once with the key of each keyed routine that finishes or is stopped.</summary>
    public static event Action<string>? RoutineFinished;

    public static List<string> RoutineKeys => [.. _coroutineDictionary.Keys];

    public static void StartCoroutine(string key, IEnumerator routine) => StartMyCoroutine(key, routine);

    public static void StartCoroutine(IEnumerator routine) => StartCoroutine(GenerateKey(routine), routine);

    /// <summary>Another routine can yield the result to wait for this one's end.</summary>
    public static Routine StartMyCoroutine(string key, IEnumerator routine) => Start(RunKeyed(key, routine));

    /// <summary>All routines that one method makes share a key.</summary>
    public static string GenerateKey(IEnumerator? routine) =>
        routine?.GetType() is { } type ? type.DeclaringType?.Name + type.Name : "";

    public static bool IsCoroutineRunning(string key) => _coroutineDictionary.ContainsKey(key);

    public static bool IsCoroutineRunning(IEnumerator routine) => IsCoroutineRunning(GenerateKey(routine));

    public static void StopCoroutine(string key)
    {
        if (!_coroutineDictionary.Remove(key, out var registration))
            return;
        registration.HasEnded = true;
        registration.Running?.Stop();
        RoutineFinished?.Invoke(key);
    }

    public static void ToggleRoutine(bool state, string routineKey, IEnumerator routine)
    {
        if (!state)
            StopCoroutine(routineKey);
        else if (!IsCoroutineRunning(routineKey))
            StartCoroutine(routineKey, routine);
    }

    /// <summary>Counts scaled time, this frame included. With no time to wait the action runs inside the call.</summary>
    public static void DoAfterGivenTime(float time, Action? action) => Start(CountDown(time, action));

    public static void DoAfterFixedUpdate(Action? action) => Start(After(Wait.FixedStep, action));

    public static void DoAfterCondition(Func<bool> condition, Action? action) => Start(After(Wait.Until(condition), action));

    private static Routine Start(IEnumerator steps) => CoroutineWorker.Instance.StartRoutine(steps);

    private static IEnumerator RunKeyed(string key, IEnumerator routine)
    {
        var registration = new Registration();
        if (!_coroutineDictionary.TryAdd(key, registration))
        {
            Log.Error($"There is a routine running with key {key}!");
            yield break;
        }

        registration.Running = Start(routine);

        // A routine may stop its own key in its first step, when there is no handle to stop yet.
        if (registration.HasEnded)
            registration.Running.Stop();
        yield return registration.Running;
        if (!registration.HasEnded)
            StopCoroutine(key);
    }

    private static IEnumerator CountDown(float remaining, Action? action)
    {
        while (remaining > 0)
        {
            remaining -= Time.Delta;
            yield return null;
        }
        action?.Invoke();
    }

    private static IEnumerator After(object awaited, Action? action)
    {
        yield return awaited;
        action?.Invoke();
    }

    private sealed class Registration
    {
        public Routine? Running { get; set; }
        public bool HasEnded { get; set; }
    }
}
