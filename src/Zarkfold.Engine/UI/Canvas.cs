namespace Zarkfold.Engine;

/// <summary>Shows the interface objects below it while it is enabled. A canvas under no other fills the screen.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> _layers = [];

    static Canvas() => ProcessState.OnReset(_layers.Clear);

    /// <summary>Higher orders lie on top. A nested canvas without an order is drawn in its place in the tree.</summary>
    public int? SortingOrder { get; init; }

    /// <summary>The canvases that are drawn on their own, from the bottom to the top.</summary>
    internal static List<Canvas> Layers => _layers;

    /// <summary>Whether this canvas and all those above it in the tree are on.</summary>
    public bool IsShown => IsLive && Outer?.IsShown != false;

    internal bool IsLayer { get; private set; }

    private Canvas? Outer => Transform.Parent?.Object.GetInParents<Canvas>();

    public static Canvas Create(string name, Transform? parent, int sortingOrder)
    {
        var rect = SceneObject.CreateRect(name, parent);
        FillScreen(rect);
        return rect.Object.Add(new Canvas { SortingOrder = sortingOrder });
    }

    protected override void OnCreated()
    {
        if (Transform.Parent is not RectTransform)
            FillScreen(Rect);
    }

    protected override void OnEnabled()
    {
        IsLayer = SortingOrder != null || Outer == null;
        if (IsLayer)
            _layers.Insert(_layers.FindLastIndex(other => (other.SortingOrder ?? 0) <= (SortingOrder ?? 0)) + 1, this);
    }

    protected override void OnDisabled() => _layers.Remove(this);

    private static void FillScreen(RectTransform rect)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size;
        rect.Position = new Vector3(Screen.Size / 2, 0);
    }
}
