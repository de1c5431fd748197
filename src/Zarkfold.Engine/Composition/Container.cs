namespace Zarkfold.Engine;

/// <summary>
/// The bindings of one context. A child sees its parent's bindings and may shadow them; binding a type and id again
/// replaces the earlier binding. Objects may depend on each other in a circle.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly Dictionary<(Type Type, string? Id), Binding> _bindings = [];
    private readonly List<Binding> _singles = [];
    private readonly List<ITickable> _tickables = [];

    public Container(Container? parent = null)
    {
        Parent = parent;
        Signals = new SignalBus(parent?.Signals);
        Bind(this);
        Bind(Signals);
    }

    public Container? Parent { get; }

    public SignalBus Signals { get; }

    /// <summary>Binds a value as it is: the container neither injects nor initialises it.</summary>
    public void Bind<T>(T value, string? id = null) => _bindings[(typeof(T), id)] = new Binding(this, () => value, injects: false);

    /// <summary>Binds a value that is made when it is first asked for.</summary>
    public void BindLazy<T>(Func<T> make, string? id = null) =>
        _bindings[(typeof(T), id)] = new Binding(this, () => make(), injects: false);

    /// <summary>
    /// Binds one instance as its own type and all its interfaces. It is made and injected with the context, and takes part
    /// in initialise, tick and dispose.
    /// </summary>
    public void BindSingle<T>() where T : class, new() => AddSingle(typeof(T), () => new T());

    /// <inheritdoc cref="BindSingle{T}()"/>
    public T BindSingle<T>(T instance) where T : class
    {
        AddSingle(typeof(T), () => instance);
        return instance;
    }

    /// <summary>Binds a pool whose items are copies of the template, kept under the group when one is given.</summary>
    public void BindPool<TPool>(Template template, Transform? group = null) where TPool : MemoryPool, new() =>
        BindSingle(new TPool { Template = template, Group = group, Container = this });

    /// <summary>Routes a signal, until this context ends, to the bound object that is resolved when the signal fires.</summary>
    public void Route<TSignal, TTarget>(Action<TTarget, TSignal> handle) =>
        Signals.Subscribe<TSignal>(signal => handle(Resolve<TTarget>(), signal));

    public bool HasBinding<T>(string? id = null) => Find(typeof(T), id) != null;

    public T Resolve<T>(string? id = null) => (T)(Find(typeof(T), id) ?? throw Missing(typeof(T), id, "")).Value!;

    public T? TryResolve<T>(string? id = null) => Find(typeof(T), id) is { } binding ? (T?)binding.Value : default;

    public T Inject<T>(T target) where T : class
    {
        if (target is Component component)
        {
            if (component.IsInjected)
                return target;
            component.IsInjected = true;
        }
        foreach (var member in InjectionPlan.For(target.GetType()))
        {
            if (Find(member.Type, member.Mark.Id) is { } binding)
                member.Set(target, binding.Value);
            else if (!member.Mark.Optional)
                throw Missing(member.Type, member.Mark.Id, $" for {target.GetType().Name}.{member.Name}");
        }
        return target;
    }

    /// <summary>Disposes the single instances in reverse binding order, then drops the context's signal routes.</summary>
    public void Dispose()
    {
        _tickables.Clear();
        foreach (var single in Enumerable.Reverse(_singles).Where(single => single.IsMade).ToList())
        {
            if (single.Value is IDisposable disposable)
                Log.Guard(disposable.Dispose);
        }
        _singles.Clear();
        Signals.Dispose();
    }

    internal void InjectTree(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
            Inject(root.Components[i]);
        for (var i = 0; i < root.Transform.ChildCount; i++)
            InjectTree(root.Transform.GetChild(i).Object);
    }

    /// <summary>Builds the context from a dormant tree: installers, injection, creation hooks, then initialisation.</summary>
    internal void Start(SceneObject root)
    {
        foreach (var installer in root.GetAllInChildren<Installer>(includeInactive: true))
        {
            installer.Container = this;
            Inject(installer).InstallBindings();
        }
        var singles = _singles.Select(single => single.Value).ToList();
        root.Release(this);
        foreach (var initializable in singles.OfType<IInitializable>())
            Log.Guard(initializable.Initialize);
        _tickables.AddRange(singles.OfType<ITickable>());
    }

    internal void Tick()
    {
        for (var i = 0; i < _tickables.Count; i++)
            Log.Guard(_tickables[i], static tickable => tickable.Tick());
    }

    private static InvalidOperationException Missing(Type type, string? id, string asker) =>
        new($"No binding of {type.Name}{(id == null ? "" : $" with the id \"{id}\"")}{asker}.");

    private void AddSingle(Type type, Func<object> make)
    {
        var binding = new Binding(this, make, injects: true);
        _singles.Add(binding);
        foreach (var face in type.GetInterfaces().Append(type))
            _bindings[(face, null)] = binding;
    }

    private Binding? Find(Type type, string? id) => _bindings.GetValueOrDefault((type, id)) ?? Parent?.Find(type, id);

    private sealed class Binding(Container owner, Func<object?> make, bool injects)
    {
        public bool IsMade { get; private set; }

        public object? Value
        {
            get
            {
                if (IsMade)
                    return field;
                field = make();
                IsMade = true;
                return injects ? owner.Inject(field!) : field;
            }
        }
    }
}
