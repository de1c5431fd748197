namespace Lumora.Common.Utility;

/// <summary>The one live instance of a component, made on first use. A copy placed in a scene is never that instance.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    static MonoSingleton() => ProcessState.OnReset(Forget);

    public static T Instance => _instance is { IsDestroyed: false } ? _instance : Create();

    protected override void OnStart() => Object.KeepAcrossScenes();

    private static T Create()
    {
        var holder = SceneObject.Create(typeof(T).FullName!);
        // A scene load may finish before the object's first frame.
        holder.KeepAcrossScenes();
        Runtime.Quitting -= Forget;
        Runtime.Quitting += Forget;
        return holder.Add(_instance = new T());
    }

    private static void Forget() => _instance = null;
}
