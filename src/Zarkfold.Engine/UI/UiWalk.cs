namespace Zarkfold.Engine;

/// <summary>What an interface object inherits from the objects above it.</summary>
/// <param name="Scale">
/// Of the object against its canvas, the smaller of its two axes as they fall on the canvas: one turned edge-on is as thin
/// as a speck.
/// </param>
public readonly record struct UiState(Rect Clip, float Alpha, float Grayness, bool BlocksPointer, float Scale)
{
    /// <summary>Below this share of its size an object is a speck that is on its way in or out, and no control.</summary>
    public const float LeastSeenScale = 0.1f;

    /// <summary>Fainter than this, an object is a ghost on its way in or out, and no control either.</summary>
    public const float LeastSeenAlpha = 0.05f;

    public static readonly UiState Root = new(Screen.Area, 1f, 0f, true, 1f);

    /// <summary>Whether a player could make out the object, and so press it.</summary>
    public bool IsSeen => Alpha >= LeastSeenAlpha && Scale >= LeastSeenScale;
}

internal interface IUiVisitor
{
    void Visit(SceneObject item, in UiState state);
}

/// <summary>Visits the visible interface objects from the bottom to the top, laying them out on the way.</summary>
internal static class UiWalk
{
    public static void Screen<T>(ref T visitor) where T : IUiVisitor
    {
        foreach (var canvas in Canvas.Layers)
        {
            if (canvas.IsShown)
                Tree(canvas.Object, UiState.Root, ref visitor, isStart: true);
        }
    }

    public static void Tree<T>(SceneObject item, UiState state, ref T visitor, bool isStart = false) where T : IUiVisitor
    {
        if (!item.IsActive)
            return;
        var clips = false;
        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case Canvas canvas when !canvas.Enabled || (canvas.IsLayer && !isStart):
                    return;
                case CanvasGroup { Enabled: true } group:
                    state = state with
                    {
                        Alpha = state.Alpha * group.Alpha,
                        Grayness = MathF.Max(state.Grayness, group.Grayness),
                        BlocksPointer = state.BlocksPointer && group.BlocksPointer,
                    };
                    break;
                case Layout { Enabled: true } layout:
                    layout.Arrange();
                    break;
                case Clip { Enabled: true }:
                    clips = true;
                    break;
                case Leaving { Enabled: true }:
                    state = state with { BlocksPointer = false };
                    break;
            }
        }
        if (!isStart)
        {
            var (scale, turn) = (item.Transform.LocalScale, item.Transform.LocalRotation);
            var (across, up) = (turn.Rotate(Vector3.UnitX * scale.X).XY.Length(), turn.Rotate(Vector3.UnitY * scale.Y).XY.Length());
            state = state with { Scale = state.Scale * MathF.Min(across, up) };
        }
        if (state.Alpha <= 0f)
            return;
        visitor.Visit(item, state);
        if (clips)
            state = state with { Clip = state.Clip.Intersect(item.Rect.ScreenRect) };
        for (var i = 0; i < item.Transform.ChildCount && !state.Clip.IsEmpty; i++)
            Tree(item.Transform.GetChild(i).Object, state, ref visitor);
    }
}
