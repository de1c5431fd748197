using System.Collections;

namespace Zarkfold.Engine;

/// <summary>A behaviour on a scene object. Reading a destroyed component is harmless; it only gets no more calls.</summary>
public abstract partial class Component
{
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The rectangle of a component on an interface object.</summary>
    public RectTransform Rect => (RectTransform)Object.Transform;

    public int InstanceId { get; } = SceneObject.NextInstanceId();

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object != null)
                Sync();
        }
    } = true;

    /// <summary>Enabled and on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool IsInjected { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Object.GetAllInChildren<T>(includeInactive);

    /// <summary>Shows or hides the component's whole object.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>On an inactive or destroyed object the routine is done before its first step.</summary>
    public Routine StartRoutine(IEnumerator steps) => new(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Remove() => Lifecycle.DestroyLater(this);

    /// <summary>Runs once, after injection, when the object is first active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after the frame's tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Brings the hooks up to date with the flags. Hooks may change the flags again, so it reads them afresh.</summary>
    internal void Sync()
    {
        if (!_isCreated && !IsDestroyed && Object.IsActiveInHierarchy)
        {
            _isCreated = true;
            Log.Guard(this, static c => c.OnCreated());
        }

        var live = Enabled && !IsDestroyed && Object.IsActiveInHierarchy;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            if (_isStarted)
                JoinFrame();
            else
                Lifecycle.StartLater(this);
            Log.Guard(this, static c => c.OnEnabled());
        }
        else
        {
            LeaveFrame();
            Log.Guard(this, static c => c.OnDisabled());
        }
    }

    internal void Start()
    {
        if (_isStarted || !IsLive)
            return;
        _isStarted = true;
        JoinFrame();
        Log.Guard(this, static c => c.OnStart());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Sync();
        if (_isCreated)
            Log.Guard(this, static c => c.OnDestroyed());
    }
}
