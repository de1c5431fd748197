/*
 * Creates one worker component on first use, on its own object that outlives scene loads, so
 * routines have a host wherever they start.
 */
namespace Vosk.Coroutines;

/// <summary>Hosts the routines of <see cref="CoroutineController"/> across scene loads.</summary>
public sealed class CoroutineWorker : Component
{
    private static CoroutineWorker? _instance;

    static CoroutineWorker() => ProcessState.OnReset(() => _instance = null);

    public static CoroutineWorker Instance
    {
        get
        {
            // Null and a destroyed worker both fail this pattern, so either leads to a new one.
            if (_instance is not { IsDestroyed: false })
            {
                _instance = SceneObject.Create(nameof(CoroutineWorker)).Add<CoroutineWorker>();
                _instance.Object.KeepAcrossScenes();
            }
            return _instance;
        }
    }

    public List<string> RunningRoutines => CoroutineController.RoutineKeys;
}
