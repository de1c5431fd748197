namespace Zarkfold.Engine;

/// <summary>The project context, the known scenes and the loaded ones.</summary>
public static class Scenes
{
    private const float DefaultLoadSeconds = 0.25f;

    private static readonly Dictionary<string, Template> _known = [];
    private static readonly List<Scene> _loaded = [];
    private static readonly Queue<SceneLoad> _loads = new();

    static Scenes() => ProcessState.OnReset(() =>
    {
        _known.Clear();
        _loaded.Clear();
        _loads.Clear();
        Active = Persistent = new Scene(nameof(Persistent));
        (Loaded, Unloaded, LoadSeconds) = (null, null, DefaultLoadSeconds);
    });

    public static event Action<Scene, LoadMode>? Loaded;
    public static event Action<Scene>? Unloaded;

    /// <summary>Holds the project context and the objects that are kept across scene loads.</summary>
    public static Scene Persistent { get; private set; } = new(nameof(Persistent));

    /// <summary>The scene in which new root objects are made.</summary>
    public static Scene Active { get; set; } = Persistent;

    /// <summary>A scene is built within one frame; a load's progress takes this long first, so that a curtain can close.</summary>
    public static float LoadSeconds { get; set; } = DefaultLoadSeconds;

    public static bool IsLoading => _loads.Count > 0;

    public static IEnumerable<SceneObject> Roots => _loaded.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>The builder fills the scene's root object, whose tree holds the scene's installers.</summary>
    public static void Register(string name, Action<SceneObject> build) => _known[name] = new Template(name, build);

    /// <summary>Builds the project context from the installers that the builder puts on its object.</summary>
    public static Container StartProject(Action<SceneObject> build, Action<Container>? extraBindings = null) =>
        Open(Persistent, new Template("ProjectContext", build), null, extraBindings);

    /// <summary>Loads run in the order asked for. An unknown name is logged and changes no scene.</summary>
    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single, Action<Container>? extraBindings = null,
        ContainerRelationship relationship = ContainerRelationship.None)
    {
        var load = new SceneLoad(name, mode, extraBindings, relationship);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Replaces the loaded scenes inside this call; for the first scene and for tests.</summary>
    public static void LoadNow(string name, Action<Container>? extraBindings = null) =>
        Complete(new SceneLoad(name, LoadMode.Single, extraBindings, ContainerRelationship.None));

    /// <summary>
    /// For a scene about to be played about as hard as the ones before the last load: the engine's tables take back at once
    /// the room that those filled at most, which the load gave back, instead of growing to it by doublings during the play.
    /// With <paramref name="play"/> off it is done ahead of the play, as from a screen that waits for it, and the tables
    /// count no play, so that a scene left unplayed does not take the place of a played one.
    /// </summary>
    public static void RegainRoom(bool play = true) => SpareCapacity.Regain(play);

    /// <summary>
    /// Gives back the room that the engine's tables hold beyond their members, as a load does; the next
    /// <see cref="RegainRoom"/> takes it back. Not while a scene is played.
    /// </summary>
    public static void GiveBackRoom() => SpareCapacity.Trim();

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Walks every loaded tree: not for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>A scene that cannot be built ends the run: the old one is gone, and nothing is left to play.</summary>
    internal static void AdvanceLoad()
    {
        if (!_loads.TryPeek(out var load))
            return;
        load.Progress = LoadSeconds > 0 ? MathF.Min(1f, load.Progress + Time.RealDelta / LoadSeconds) : 1f;
        if (load.Progress >= 1f)
            Complete(_loads.Dequeue());
    }

    internal static void Tick()
    {
        Persistent.Container?.Tick();
        for (var i = 0; i < _loaded.Count; i++)
            _loaded[i].Container?.Tick();
    }

    internal static void UnloadEverything()
    {
        UnloadScenes();
        Persistent.Unload();
    }

    private static void Complete(SceneLoad load)
    {
        (load.Progress, load.IsDone) = (1f, true);
        if (!_known.TryGetValue(load.Name, out var template))
        {
            Log.Error($"There is no scene named \"{load.Name}\".");
            return;
        }
        if (load.Mode == LoadMode.Single)
        {
            UnloadScenes();
            // What the old scenes filled is empty now, and the new scene fills it again as far as it needs.
            SpareCapacity.Trim();
        }

        var parent = load.Relationship switch
        {
            ContainerRelationship.Child => Active.Container,
            ContainerRelationship.Sibling => Active.Container?.Parent,
            _ => null,
        };
        var scene = new Scene(load.Name);
        _loaded.Add(scene);
        if (load.Mode == LoadMode.Single)
        {
            Active = scene;
            Time.MarkSceneLoaded();
        }
        Open(scene, template, parent ?? Persistent.Container, load.ExtraBindings);
        Loaded?.Invoke(scene, load.Mode);
    }

    private static Container Open(Scene scene, Template template, Container? parent, Action<Container>? extraBindings)
    {
        var root = template.BuildDormant();
        root.MoveToRootOf(scene);
        var container = scene.Container = new Container(parent);
        extraBindings?.Invoke(container);
        container.Start(root);
        return container;
    }

    private static void UnloadScenes()
    {
        while (_loaded.Count > 0)
        {
            var scene = _loaded[^1];
            scene.Unload();
            _loaded.Remove(scene);
            Active = _loaded.LastOrDefault() ?? Persistent;
            Unloaded?.Invoke(scene);
        }
    }
}
