/*
 * Keeps, for each PoolKey, a list of the copies made under it, whether in use or recycled. Spawn
 * goes through Take, which reuses the free copy that GetObj finds or else instantiates and lists a
 * new one; Attach and Place then set its parent and position. Recycle needs no key: it moves the
 * copy under the pool's transform and deactivates it, and those two facts mark it as free. Copies
 * destroyed elsewhere stay listed until Validate drops them.
 */
using Vosk.Interfaces;

namespace Vosk.ObjectPooling;

/// <summary>
/// Hands out recycled copies of templates in place of new ones. Recycled copies survive scene loads; copies in use go
/// with their scene.
/// </summary>
public sealed class ObjectPooling : Component
{
    private static ObjectPooling? _instance;

    private readonly Dictionary<PoolKey, List<SceneObject>> _pool = [];
    private Transform _poolParent = null!;

    static ObjectPooling() => ProcessState.OnReset(() => _instance = null);

    public static ObjectPooling Instance
    {
        get
        {
            // True for a destroyed pool as well as for null; the new pool starts with no lists, so
            // copies of the old one are not reused.
            if (_instance is not { IsDestroyed: false })
            {
                _instance = SceneObject.Create("ObjectPool").Add<ObjectPooling>();
                _instance.Object.KeepAcrossScenes();
                _instance.Init();
            }
            return _instance;
        }
    }

    public void Init() => _poolParent = Transform;

    public SceneObject Spawn(Template template) => Take(new PoolKey(template));

    public SceneObject Spawn(Template template, Transform parent, bool keepWorldPosition) =>
        Attach(Spawn(template), parent, keepWorldPosition);

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation) =>
        Place(Spawn(template), position, rotation);

    /// <summary>
    /// Placed after attaching, so that the change of parent cannot alter the position and rotation
    /// asked for.
    /// </summary>
    public SceneObject Spawn(Template template, Transform parent, Vector3 position, Quaternion rotation) =>
        Place(Spawn(template, parent, false), position, rotation);

    public T Spawn<T>(Template template) where T : Component => Take(new PoolKey(template, typeof(T))).Require<T>();

    public T Spawn<T>(Template template, Transform parent, bool keepWorldPosition) where T : Component =>
        Attach(Spawn<T>(template).Object, parent, keepWorldPosition).Require<T>();

    public T Spawn<T>(Template template, Vector3 position, Quaternion rotation) where T : Component =>
        Place(Spawn<T>(template).Object, position, rotation).Require<T>();

    public T Spawn<T>(Template template, Transform parent, Vector3 position, Quaternion rotation) where T : Component =>
        Place(Spawn<T>(template, parent, false).Object, position, rotation).Require<T>();

    public void Recycle(SceneObject? copy)
    {
        if (copy is not { IsDestroyed: false })
            return;
        copy.Transform.SetParent(_poolParent);
        copy.SetActive(false);
        copy.Get<IRecycleCallbackReceiver>()?.OnRecycle();
    }

    public void Recycle(Component? component) => Recycle(component is { IsDestroyed: false } ? component.Object : null);

    /// <summary>The oldest recycled copy. One that its owner only deactivated is not free.</summary>
    public SceneObject? GetObj(PoolKey key)
    {
        if (!_pool.TryGetValue(key, out var copies))
            return null;

        // The list is in order of creation, not of recycling. With a destroyed, an in-use and a
        // free copy, the loop passes the first two and stops at the third; the purge waits until
        // after the loop, so that removal does not shift the indexes.
        SceneObject? free = null;
        var needsPurge = false;
        for (var i = 0; free == null && i < copies.Count; i++)
        {
            if (copies[i].IsDestroyed)
                needsPurge = true;
            else if (!copies[i].IsActiveInHierarchy && copies[i].Transform.IsUnder(_poolParent))
                free = copies[i];
        }
        if (needsPurge)
            Validate(key);
        return free;
    }

    /// <summary>Forgets the copies that were destroyed elsewhere.</summary>
    public void Validate(PoolKey key) => _pool.GetValueOrDefault(key)?.RemoveAll(static copy => copy.IsDestroyed);

    public void ValidateAll()
    {
        // Validate changes only the lists, never the dictionary, so the keys can be enumerated
        // meanwhile.
        foreach (var key in _pool.Keys)
            Validate(key);
    }

    private static SceneObject Attach(SceneObject copy, Transform parent, bool keepWorldPosition)
    {
        copy.Transform.SetParent(parent, keepWorldPosition);
        return copy;
    }

    private static SceneObject Place(SceneObject copy, Vector3 position, Quaternion rotation)
    {
        (copy.Transform.Position, copy.Transform.Rotation) = (position, rotation);
        return copy;
    }

    private SceneObject Take(PoolKey key)
    {
        if (GetObj(key) is { } free)
        {
            free.SetActive(true);
            // Must leave the pool's transform, or GetObj would take the copy as free once its
            // owner deactivated it.
            free.Transform.SetParent(null);
            return free;
        }

        var copy = key.Template.Instantiate();
        if (!_pool.TryAdd(key, [copy]))
            _pool[key].Add(copy);
        return copy;
    }
}
