namespace Zarkfold.Engine;

/// <summary>Templates, sprites, materials and other assets by resource path. Each is made once, when it is first loaded.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> _assets = [];

    static Resources() => ProcessState.OnReset(_assets.Clear);

    public static IEnumerable<string> Paths => _assets.Keys;

    public static void Register(string path, Func<object> make)
    {
        if (!_assets.TryAdd(path, new Lazy<object>(make, LazyThreadSafetyMode.None)))
            throw new InvalidOperationException($"The resource \"{path}\" is registered twice.");
    }

    /// <summary>The template's root is named after the last piece of the path.</summary>
    public static void RegisterTemplate(string path, Action<SceneObject> build) =>
        Register(path, () => new Template(Path.GetFileName(path), build));

    /// <inheritdoc cref="RegisterTemplate"/>
    public static void RegisterUiTemplate(string path, Action<RectTransform> build) =>
        Register(path, () => Template.ForUi(Path.GetFileName(path), build));

    public static bool Exists(string path) => _assets.ContainsKey(path);

    /// <summary>Null when the path names nothing, or something of another type.</summary>
    public static T? Load<T>(string path) where T : class => _assets.GetValueOrDefault(path)?.Value as T;

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at the resource path \"{path}\".");
}
