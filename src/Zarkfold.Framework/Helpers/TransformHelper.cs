/*
 * Finds, creates and destroys children of a transform. Creation ends in CreateUnder, and a sibling
 * is simply a child of the same parent.
 */
namespace Holbrine.Utils;

/// <summary>Objects made here start at the world's origin, unrotated, wherever their parent is.</summary>
public static class TransformHelper
{
    public static void DestroyChildrenGameObjects(Transform transform)
    {
        for (var i = transform.ChildCount - 1; i >= 0; i--)
            transform.GetChild(i).Object.Destroy();
    }

    public static void DestroyImmediateChildrenGameObjects(Transform transform)
    {
        // Counting down keeps the remaining indices valid when a destroyed child leaves the list
        // at once.
        for (var i = transform.ChildCount - 1; i >= 0; i--)
            transform.GetChild(i).Object.DestroyNow();
    }

    public static Transform GetOrCreateChildrenTransform(Transform transform, string name) =>
        transform.Find(name) ?? CreateUnder(transform, name);

    /// <summary>
    /// Needs a parent to search under, so a root transform throws.
    /// </summary>
    public static Transform GetOrCreateSiblingTransform(Transform transform, string name) =>
        GetOrCreateChildrenTransform(transform.Parent ?? throw new InvalidOperationException("Transform has no parent."), name);

    /// <summary>
    /// Makes a new child even if one of that name exists.
    /// </summary>
    public static Transform CreateChildrenTransform(Transform transform, string name) => CreateUnder(transform, name);

    /// <summary>
    /// A root transform does not throw here; its null parent is passed on to SetParent.
    /// </summary>
    public static Transform CreateSiblingTransform(Transform transform, string name) => CreateUnder(transform.Parent, name);

    private static Transform CreateUnder(Transform? parent, string name)
    {
        var created = SceneObject.Create(name).Transform;
        created.SetParent(parent);
        return created;
    }
}
