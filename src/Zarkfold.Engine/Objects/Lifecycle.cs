/*
 * Holds back start hooks and destructions until RunStarts and RunDestructions are called.
 * Components and objects share one destruction queue; objects with a delay wait in a timed list
 * and move to that queue once due. Both runs drain their queue until it is empty, so what a hook
 * queues meanwhile is handled in the same run.
 */
namespace Zarkfold.Engine;

/// <summary>The start hooks and destructions that wait for their place in the frame.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> _toStart = new();
    private static readonly Queue<object> _toDestroy = new();
    private static readonly List<(double Due, SceneObject Object)> _timed = [];

    static Lifecycle() => ProcessState.OnReset(() =>
    {
        _toStart.Clear();
        _toDestroy.Clear();
        _timed.Clear();
    });

    public static void StartLater(Component component) => _toStart.Enqueue(component);

    public static void DestroyLater(Component component) => _toDestroy.Enqueue(component);

    public static void DestroyLater(SceneObject sceneObject, float seconds)
    {
        if (seconds > 0)
            _timed.Add((Time.Elapsed + seconds, sceneObject));
        else
            _toDestroy.Enqueue(sceneObject);
    }

    public static void RunStarts()
    {
        // A component switched off and on before its start is queued twice; Start ignores the
        // second call.
        while (_toStart.TryDequeue(out var component))
            component.Start();
    }

    public static void RunDestructions()
    {
        // Goes backwards so that RemoveAt shifts only entries already seen. With 2 seconds asked
        // for at time 10, the object moves on in the first run at 12 or later; one already
        // destroyed leaves the list at once.
        for (var i = _timed.Count - 1; i >= 0; i--)
        {
            if (_timed[i].Due > Time.Elapsed && !_timed[i].Object.IsDestroyed)
                continue;
            _toDestroy.Enqueue(_timed[i].Object);
            _timed.RemoveAt(i);
        }
        while (_toDestroy.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
                component.Object.RemoveNow(component);
            else
                ((SceneObject)doomed).DestroyNow();
        }
    }
}
