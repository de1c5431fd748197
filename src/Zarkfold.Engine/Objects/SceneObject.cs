namespace Zarkfold.Engine;

/// <summary>A named node of the transform tree that carries components.</summary>
public sealed partial class SceneObject
{
    /// <summary>Used as a stack, because hooks activate further objects.</summary>
    private static readonly List<Component> _toSync = [];

    private static int _lastInstanceId;

    private readonly List<Component> _components = [];

    /// <summary>Set on the root of a tree that a builder is still filling: nothing in it is active or injected yet.</summary>
    private bool _isHeld;

    private SceneObject(string name, bool isRect, bool isHeld)
    {
        Name = name;
        Transform = isRect ? new RectTransform(this) : new Transform(this);
        _isHeld = isHeld;
        IsActiveInHierarchy = !isHeld;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set { field = value; Rearrange(withDescendants: false); } }
    public int InstanceId { get; } = NextInstanceId();
    public Transform Transform { get; }

    /// <summary>The rectangle of an interface object.</summary>
    public RectTransform Rect => (RectTransform)Transform;

    public bool IsActive { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene with which the object is unloaded.</summary>
    public Scene? Scene => Transform.Parent?.Object.Scene ?? RootOf;

    /// <summary>Changes whenever the object is activated or deactivated.</summary>
    internal int Activation { get; private set; }

    private Scene? RootOf { get; set; }

    /// <summary>A tree that a template has built and not yet placed.</summary>
    internal bool IsDormantRoot => _isHeld && Transform.Parent == null && RootOf == null && !IsDestroyed;

    private bool IsUnderConstruction => _isHeld || Transform.Parent?.Object.IsUnderConstruction == true;

    /// <summary>Makes an empty object; without a parent it belongs to the active scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => Attach(new SceneObject(name, false, false), parent);

    /// <summary>Makes an empty interface object.</summary>
    public static RectTransform CreateRect(string name, Transform? parent = null) =>
        Attach(new SceneObject(name, true, false), parent).Rect;

    /// <summary>The child starts on this object's layer.</summary>
    public SceneObject CreateChild(string name, Vector3 localPosition = default)
    {
        var child = Create(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Inside a template's builder, injection and the creation hook wait until the whole tree stands.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        if (!IsUnderConstruction)
        {
            Scene?.Container?.Inject(component);
            component.Sync();
        }
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        RefreshActive();
    }

    /// <summary>Makes the object a root that no scene load unloads.</summary>
    public void KeepAcrossScenes()
    {
        if (IsDestroyed)
            return;
        Transform.SetParent(null);
        MoveToRootOf(Scenes.Persistent);
    }

    /// <summary>Destroys the object and its descendants at the end of the frame, or of the one after that much game time.</summary>
    public void Destroy(float afterSeconds = 0f) => Lifecycle.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var doomed = new List<Component>();
        MarkDestroyed(doomed);
        foreach (var component in doomed)
            component.Destroy();
        Transform.LeaveParent();
        MoveToRootOf(null);
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal static int NextInstanceId() => Interlocked.Increment(ref _lastInstanceId);

    internal static SceneObject CreateHeld(string name, bool isRect) => new(name, isRect, isHeld: true);

    /// <summary>Ends a builder's work: injects the tree and then runs its creation hooks.</summary>
    internal void Release(Container? container)
    {
        _isHeld = false;
        if (IsUnderConstruction)
            return;
        (container ?? Scene?.Container)?.InjectTree(this);
        RefreshActive();
    }

    internal void RemoveNow(Component component)
    {
        component.Destroy();
        _components.Remove(component);
    }

    internal void Rearrange(bool withDescendants)
    {
        foreach (var component in _components)
            component.OnRearranged();
        for (var i = 0; withDescendants && i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.Rearrange(withDescendants);
    }

    internal void MoveToRootOf(Scene? scene)
    {
        RootOf?.RemoveRoot(this);
        RootOf = scene;
        scene?.AddRoot(this);
    }

    /// <summary>Sets the flags of the whole tree before any hook runs, so that hooks see a settled tree.</summary>
    internal void RefreshActive()
    {
        var first = _toSync.Count;
        CollectChanged();
        for (int i = first, end = _toSync.Count; i < end; i++)
            _toSync[i].Sync();
        _toSync.RemoveRange(first, _toSync.Count - first);
    }

    private static SceneObject Attach(SceneObject created, Transform? parent)
    {
        if (parent == null)
        {
            created.MoveToRootOf(Scenes.Active);
            return created;
        }
        created.Layer = parent.Object.Layer;
        created.Transform.SetParent(parent, keepWorldPose: false);
        return created;
    }

    private void CollectChanged()
    {
        var active = IsActive && !_isHeld && !IsDestroyed && Transform.Parent?.Object.IsActiveInHierarchy != false;
        if (active == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = active;
        Activation++;
        _toSync.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.CollectChanged();
    }

    private void MarkDestroyed(List<Component> doomed)
    {
        (IsDestroyed, IsActiveInHierarchy) = (true, false);
        doomed.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.MarkDestroyed(doomed);
    }
}
