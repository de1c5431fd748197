/*
 * Casts a ray from the camera through the pointer against one layer, in 3D or 2D. The plain
 * overloads return the object hit or null, and the generic ones pass that object on to
 * GetInParents for a component.
 */
namespace Holbrine.Utils;

/// <summary>What lies under the pointer. Despite its name, <c>layerMask</c> is the number of the one layer to test.</summary>
public static class InputHelper
{
    /// <summary>
    /// The shift turns a layer number into a mask: layer 3 becomes 8.
    /// </summary>
    public static SceneObject? HitRaycast3D(Camera camera, int layerMask, out RaycastHit hit) =>
        Physics.Raycast(PointerRay(camera), out hit, mask: 1 << layerMask) ? hit.Transform.Object : null;

    public static T? HitRaycast3D<T>(Camera camera, int layerMask, out RaycastHit hit) where T : class =>
        HitRaycast3D(camera, layerMask, out hit)?.GetInParents<T>();

    public static SceneObject? HitRaycast2D(Camera camera, int layerMask, out RaycastHit2D hit)
    {
        var found = Collider2D.Raycast(PointerRay(camera), 1 << layerMask);
        // On a miss, hit is the default value and the method returns null.
        hit = found.GetValueOrDefault();
        return found?.Collider.Object;
    }

    public static T? HitRaycast2D<T>(Camera camera, int layerMask, out RaycastHit2D hit) where T : class =>
        HitRaycast2D(camera, layerMask, out hit)?.GetInParents<T>();

    private static Ray PointerRay(Camera camera) => camera.ScreenToRay(Input.PointerPosition);
}
