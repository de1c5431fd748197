/*
 * Finds components by type on an object, up its parents or down its children. The type may be an
 * interface, since each component is tested with a type pattern. The downward searches take an
 * object's own components before its children's, and unless inactive ones are included, a child
 * whose own flag is off is skipped with everything below it.
 */
namespace Zarkfold.Engine;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        // Components lie in the order they were added, so the earliest match wins, even if it is
        // disabled.
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this object first.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Looks on this object first, active or not, and then depth-first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        // A match ends the loop, so later siblings are not searched.
        for (var i = 0; found == null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.IsActive)
                found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// The whole recursion fills one list, which saves joining a list per child.
    /// </summary>
    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Object;
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
