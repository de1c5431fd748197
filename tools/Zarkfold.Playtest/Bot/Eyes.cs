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

    /// <summary>A look that passes through this many things that hide nothing is given up as hidden.</summary>
    private const int MostThingsPassed = 8;

    /// <summary>What stands in the way of a look. The gang is not: the camera looks over its heads.</summary>
    private static readonly int _solid = Layers.Mask("Obstacle", "Obstacle_NoBulletCollision", "Enemy", "BossFightEnemy");

    /// <summary>
    /// Gates and keys are triggers, felt rather than bumped into, but an unpassed gate's panel is drawn as solid as a
    /// wall.
    /// </summary>
    private static readonly int _inTheWay = _solid | Layers.Mask("Gate");

    /// <summary>
    /// Whether the thing in the box is drawn and not hidden, where the box holds what of it matters. A person sees what
    /// is drawn, not the box: of each drawn part of <paramref name="owner"/> that lies in the box, only its share inside
    /// the box is looked at, at its near edge, its middle and the middle of its top. A pit's deadly parts stretch far
    /// beside the road, while the lava is drawn flat on it, and is first made out at its near edge. A thing whose
    /// colliders all lie under <paramref name="owner"/> does not hide itself.
    /// </summary>
    public static bool See(Bounds box, Transform owner)
    {
        if (Camera.Main is not { } camera || box == Bounds.Empty)
            return false;
        foreach (var drawn in owner.Object.GetAllInChildren<MeshRenderer>())
        {
            if (!drawn.Enabled || drawn.Transform.IsOnCanvas || drawn.Mesh.Bounds == default)
                continue;
            var part = drawn.Mesh.Bounds.Transformed(drawn.Transform.LocalToWorld);
            if (!part.Intersects(box))
                continue;
            var shown = new Bounds(Vector3.Max(part.Min, box.Min), Vector3.Min(part.Max, box.Max));
            var (middle, top) = (shown.Center, MathF.Max(shown.Min.Y, shown.Max.Y - 0.1f));
            if (Sees(camera, middle.WithZ(shown.Min.Z).WithY(top), owner) || Sees(camera, middle, owner)
                || Sees(camera, middle.WithY(top), owner))
                return true;
        }
        return false;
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
        var (direction, from, left) = ((point - eye).Normalized, eye, distance - Touching);
        for (var passed = 0; passed < MostThingsPassed; passed++)
        {
            if (!Physics.Raycast(from, direction, out var hit, left, _inTheWay))
                return true;
            if (hit.Collider.Transform.IsUnder(owner))
                return true;
            if (Hides(hit.Collider))
                return false;
            // A cast that starts inside a collider does not hit it, so the look goes on from just within this one.
            from += direction * (hit.Distance + Touching);
            left -= hit.Distance + Touching;
            if (left <= 0)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A solid hides what lies behind it. A trigger hides it while something opaque is drawn there: a gate's panel
    /// until it is passed, when it turns see-through and folds away.
    /// </summary>
    private static bool Hides(Collider collider) => (!collider.IsTrigger && (_solid >> collider.Object.Layer & 1) != 0)
        || collider.Object.GetAllInChildren<MeshRenderer>().Exists(drawn => drawn.Enabled
            && drawn.SharedMaterial.Blend == Blend.Opaque);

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
