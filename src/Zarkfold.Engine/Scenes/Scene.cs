namespace Zarkfold.Engine;

/// <summary>A set of root objects with their context, loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> _roots = [];

    public string Name { get; } = name;

    public Container? Container { get; internal set; }

    public RenderSettings RenderSettings { get; } = new();

    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.RemoveAt(_roots.LastIndexOf(root));

    /// <summary>The context is disposed first, while the objects that it knows still stand.</summary>
    internal void Unload()
    {
        Container?.Dispose();
        while (_roots.Count > 0)
            _roots[^1].DestroyNow();
    }
}
