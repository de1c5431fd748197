/*
 * Lets a template, a copy or a component be the receiver of a pool call, and forwards each call
 * unchanged to the overload of ObjectPooling with the same parameters.
 */
namespace Vosk.ObjectPooling;

/// <summary>Short forms of the operations of <see cref="ObjectPooling.Instance"/>.</summary>
public static class Extension
{
    /// <summary>
    /// Looked up on every call and not stored, since Instance makes a new pool once the old one is
    /// destroyed.
    /// </summary>
    private static ObjectPooling Pool => ObjectPooling.Instance;

    public static SceneObject Spawn(this Template template) => Pool.Spawn(template);

    public static SceneObject Spawn(this Template template, Transform parent, bool keepWorldPosition) =>
        Pool.Spawn(template, parent, keepWorldPosition);

    public static SceneObject Spawn(this Template template, Vector3 position, Quaternion rotation) =>
        Pool.Spawn(template, position, rotation);

    public static SceneObject Spawn(this Template template, Transform parent, Vector3 position, Quaternion rotation) =>
        Pool.Spawn(template, parent, position, rotation);

    public static T Spawn<T>(this Template template) where T : Component => Pool.Spawn<T>(template);

    public static T Spawn<T>(this Template template, Transform parent, bool keepWorldPosition) where T : Component =>
        Pool.Spawn<T>(template, parent, keepWorldPosition);

    public static T Spawn<T>(this Template template, Vector3 position, Quaternion rotation) where T : Component =>
        Pool.Spawn<T>(template, position, rotation);

    public static T Spawn<T>(this Template template, Transform parent, Vector3 position, Quaternion rotation)
        where T : Component => Pool.Spawn<T>(template, parent, position, rotation);

    /// <summary>
    /// An extension method can be called on null, and the pool returns at once for a null or
    /// destroyed copy, so callers need no check.
    /// </summary>
    public static void Recycle(this SceneObject? copy) => Pool.Recycle(copy);

    public static void Recycle(this Component? component) => Pool.Recycle(component);
}
