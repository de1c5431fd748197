namespace Zarkfold.Engine;

/// <summary>Draws the interface objects below it in the world, in world units. They face -z, towards the usual camera.</summary>
public sealed class WorldCanvas : Renderer
{
    public bool FacesCamera { get; init; }

    /// <summary>Draws over everything in the world, so that nothing hides it.</summary>
    public bool AlwaysOnTop { get; init; }

    /// <summary>
    /// Drawn this many world units nearer the camera, at the same place and size on the screen, so that what stands just
    /// before it (the contents of the thing it names) does not cover it, while whatever stands well before it still does.
    /// </summary>
    public float NearerBy { get; init; }

    /// <summary>Drawn nearer the camera than this only where it stands, so that it stays behind what the camera follows.</summary>
    public float KeepsBeyond { get; init; }

    /// <summary>From farther away nothing is drawn; a camera that steps back to keep a box whole does not count its step.</summary>
    public float MaxDistance { get; init; } = 70f;

    internal override bool IsInWorld => true;

    internal override void Draw(DrawList list)
    {
        var position = Transform.Position;
        var fromStand = Vector3.Distance(position, list.View.Standpoint);
        if (!list.View.Sees(position, Rect.Size.Length() * Transform.WorldScale.X) || fromStand > MaxDistance)
            return;
        if (FacesCamera)
            Transform.Rotation = list.View.Rotation;
        var painter = AlwaysOnTop ? list.WorldTop : list.World;
        var first = painter.Vertices.Count;
        UiWalk.Tree(Object, UiState.Root, ref painter, isStart: true);
        var distance = Vector3.Distance(position, list.View.Position);
        // Never nearer than halfway, so that a label close to the camera keeps clear of its near plane.
        // What it keeps beyond counts from the stand too, so that a camera that steps back keeps it behind the same things.
        var keeps = KeepsBeyond + MathF.Max(distance - fromStand, 0f);
        var drawnAt = MathF.Max(MathF.Max(distance - NearerBy, distance / 2), keeps);
        if (NearerBy > 0f && drawnAt < distance)
            painter.ScaleAbout(list.View.Position, first, drawnAt / distance);
    }
}
