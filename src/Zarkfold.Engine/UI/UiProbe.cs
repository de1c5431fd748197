namespace Zarkfold.Engine;

/// <summary>A visible interface object and the part of its rectangle that is on screen.</summary>
public readonly record struct VisibleObject(SceneObject Object, Rect Area);

/// <summary>The screen as the finger and the eye find it.</summary>
public static class UiProbe
{
    /// <summary>
    /// The topmost object that takes the finger at a point. What cannot be seen, being too small or fully faded, takes
    /// none, and what is <see cref="Leaving"/> keeps it from nothing below.
    /// </summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        var search = new HitSearch(point);
        UiWalk.Screen(ref search);
        return search.Hit;
    }

    /// <summary>
    /// From the bottom to the top, covered or not, but for those too small to be made out. During a takeover only its own
    /// objects count.
    /// </summary>
    public static List<VisibleObject> VisibleObjects()
    {
        var census = new Census([]);
        UiWalk.Screen(ref census);
        return census.Found;
    }

    private static bool IsReachable(SceneObject item) =>
        Takeover.Current is not { } takeover || item.Transform.IsUnder(takeover.Root.Transform);

    private struct HitSearch(Vector2 point) : IUiVisitor
    {
        public SceneObject? Hit { get; private set; }

        public void Visit(SceneObject item, in UiState state)
        {
            if (!state.BlocksPointer || !state.IsSeen || !state.Clip.Contains(point))
                return;
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is Graphic { Enabled: true, BlocksPointer: true } or PointerHandler { Enabled: true } &&
                    item.Rect.Contains(point) && IsReachable(item))
                    Hit = item;
            }
        }
    }

    private readonly record struct Census(List<VisibleObject> Found) : IUiVisitor
    {
        public void Visit(SceneObject item, in UiState state)
        {
            if (state.IsSeen && item.Transform is RectTransform rect && rect.ScreenRect.Intersect(state.Clip) is { IsEmpty: false } area &&
                IsReachable(item))
                Found.Add(new VisibleObject(item, area));
        }
    }
}
