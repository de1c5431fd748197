namespace Zarkfold.Engine;

/// <summary>A recipe for an object tree. Each copy is made by running the builder on a new, still dormant root.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    private bool _isRect;

    public string Name { get; } = name;

    public int InstanceId { get; } = SceneObject.NextInstanceId();

    public static Template ForUi(string name, Action<RectTransform> build) => new(name, root => build(root.Rect)) { _isRect = true };

    /// <summary>
    /// Makes a copy that keeps the builder's local pose. Injection, by default from the context of the scene that the copy
    /// lands in, and then the creation hooks run inside this call.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null, Container? container = null)
    {
        var root = Place(parent);
        root.Release(container);
        return root;
    }

    /// <summary>Makes a copy at a world position and rotation, which its creation hooks already see.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null, Container? container = null)
    {
        var root = Place(parent);
        (root.Transform.Position, root.Transform.Rotation) = (position, rotation);
        root.Release(container);
        return root;
    }

    /// <summary>
    /// Places a copy that <see cref="BuildDormant"/> made ahead of need, as <see cref="Instantiate(Vector3, Quaternion, Transform?, Container?)"/>
    /// would have. Building is most of a copy's cost, so a level builds what it will bring in later, and bringing it in then
    /// costs its frame little.
    /// </summary>
    /// <exception cref="InvalidOperationException">The copy has already been placed.</exception>
    public SceneObject Instantiate(SceneObject built, Vector3 position, Quaternion rotation, Transform? parent = null,
        Container? container = null)
    {
        if (!built.IsDormantRoot)
            throw new InvalidOperationException($"{built.Name} has already been placed.");
        var root = Place(parent, built);
        (root.Transform.Position, root.Transform.Rotation) = (position, rotation);
        root.Release(container);
        return root;
    }

    /// <summary>Builds the tree outside every scene, for measuring or picturing it, or for placing later. No hook runs in it till then.</summary>
    public SceneObject BuildDormant()
    {
        var root = SceneObject.CreateHeld(Name, _isRect);
        build(root);
        return root;
    }

    private SceneObject Place(Transform? parent, SceneObject? built = null)
    {
        var root = built ?? BuildDormant();
        if (parent == null)
            root.MoveToRootOf(Scenes.Active);
        else
            root.Transform.SetParent(parent, keepWorldPose: false);
        return root;
    }
}
