namespace Zarkfold.Engine;

/// <summary>Draws the interface objects below it in the world, in world units. They face -z, towards the usual camera.</summary>
public sealed class WorldCanvas : Renderer
{
    public bool FacesCamera { get; init; }

    /// <summary>Draws over everything in the world, so that nothing hides it.</summary>
    public bool AlwaysOnTop { get; init; }

    /// <summary>From farther away nothing is drawn; a camera that steps back to keep a box whole does not count its step.</summary>
    public float MaxDistance { get; init; } = 70f;

    internal override bool IsInWorld => true;

    internal override void Draw(DrawList list)
    {
        var position = Transform.Position;
        if (!list.View.Sees(position, Rect.Size.Length() * Transform.WorldScale.X) ||
            Vector3.Distance(position, list.View.Standpoint) > MaxDistance)
            return;
        if (FacesCamera)
            Transform.Rotation = list.View.Rotation;
        var painter = AlwaysOnTop ? list.WorldTop : list.World;
        UiWalk.Tree(Object, UiState.Root, ref painter, isStart: true);
    }
}
