/*
 * Offers shortcuts on scene objects for mesh size, named children and components.
 */
namespace Holbrine.Utils;

public static class GameObjectHelper
{
    /// <summary>In the mesh's own units.</summary>
    public static Vector3 GetMeshSize(SceneObject target) => target.Require<MeshRenderer>().Mesh.Bounds.Size;

    public static SceneObject GetOrCreateChildrenGameObject(SceneObject target, string name) =>
        TransformHelper.GetOrCreateChildrenTransform(target.Transform, name).Object;

    /// <summary>
    /// A component already present is returned unchanged, so a repeated call adds no second one.
    /// </summary>
    public static T AddComponentIfNotExist<T>(SceneObject target) where T : Component, new() =>
        target.Get<T>() ?? target.Add<T>();
}
