namespace Zarkfold.Playtest;

/// <summary>
/// What a person in front of the screen can make out: only what the camera draws, inside its view, clear enough of the
/// fog, and not hidden from the camera behind something else.
/// </summary>
internal static class Eyes
{
    /// <summary>Fog that leaves less of a thing's own colour than this hides it.</summary>
    private const float LeastClearness = 0.5f;

    /// <summary>A ray that stops this short of the point looked at has reached the thing itself.</summary>
    private const float Touching = 0.05f;

    /// <summary>What stands in the way of a look. The gang is not: the camera looks over its heads.</summary>
    private static readonly int _solid = Layers.Mask("Obstacle", "Obstacle_NoBulletCollision", "Enemy", "BossFightEnemy");

    /// <summary>
    /// Whether any of a few points of the box, its middle and the middle of its top, is drawn and not hidden. A thing
    /// whose colliders all lie under <paramref name="owner"/> does not hide itself.
    /// </summary>
    public static bool See(Bounds box, Transform owner)
    {
        if (Camera.Main is not { } camera || box == Bounds.Empty)
            return false;
        var top = box.Center.WithY(MathF.Max(box.Min.Y, box.Max.Y - 0.1f));
        return Sees(camera, box.Center, owner) || Sees(camera, top, owner);
    }

    private static bool Sees(Camera camera, Vector3 point, Transform owner)
    {
        var onScreen = camera.WorldToScreen(point);
        if (onScreen.Z < camera.NearClip || onScreen.Z > camera.FarClip || onScreen.X < 0 || onScreen.X > Screen.Width
            || onScreen.Y < 0 || onScreen.Y > Screen.Height)
            return false;
        var eye = camera.Transform.Position;
        var distance = Vector3.Distance(eye, point);
        if (Clearness(distance) < LeastClearness)
            return false;
        return !Physics.Raycast(eye, point - eye, out var hit, distance - Touching, _solid)
            || hit.Collider.Transform.IsUnder(owner);
    }

    /// <summary>How much of a thing's colour the fog leaves at that distance, as the renderer works it out.</summary>
    private static float Clearness(float distance)
    {
        var settings = RenderSettings.Current;
        if (!settings.Fog)
            return 1f;
        var density = settings.FogDensity;
        return settings.FogMode switch
        {
            FogMode.Linear => 1f - distance * density,
            FogMode.Exponential => MathF.Exp(-distance * density),
            _ => MathF.Exp(-distance * distance * density * density),
        };
    }
}
