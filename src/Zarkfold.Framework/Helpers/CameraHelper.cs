namespace Holbrine.Utils;

public static class CameraHelper
{
    /// <summary>The pointer in the world's xy plane. A perspective camera is taken to look at that plane from x = 0.</summary>
    public static Vector2 GetTouchPoint(Camera camera)
    {
        if (camera.IsOrthographic)
            return camera.ScreenToWorld(Input.PointerPosition, 0).XY;

        // The camera's z is negative, so the point lies behind it and is mirrored back.
        var position = camera.Transform.LocalPosition;
        var behind = camera.ScreenToWorld(Input.PointerPosition, position.Z);
        return new Vector2(-behind.X, 2 * position.Y - behind.Y);
    }
}
