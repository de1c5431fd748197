namespace Zarkfold.Engine;

public abstract class MemoryPool
{
    public Template Template { get; internal init; } = null!;

    /// <summary>The parent of the items; without one they are roots of the active scene.</summary>
    public Transform? Group { get; internal init; }

    /// <summary>The context that injects the items.</summary>
    public Container Container { get; internal init; } = null!;
}

/// <summary>Reuses copies of a template. A subclass adds a <c>Spawn</c> with its own arguments on top of <see cref="Take"/>.</summary>
public abstract class MemoryPool<TItem> : MemoryPool where TItem : Component
{
    private readonly Stack<TItem> _resting = new();
    private readonly HashSet<TItem> _isResting = [];

    /// <summary>Returning an item twice, or a destroyed one, does nothing.</summary>
    public void Despawn(TItem item)
    {
        if (item.IsDestroyed || !_isResting.Add(item))
            return;
        OnDespawned(item);
        _resting.Push(item);
    }

    public int RestingCount => _resting.Count;

    /// <summary>Destroys the resting items.</summary>
    public void Clear() => Trim(0);

    /// <summary>Destroys resting items until no more than <paramref name="keep"/> rest, and gives back the room that they took.</summary>
    public void Trim(int keep)
    {
        if (_resting.Count <= keep)
            return;
        while (_resting.Count > keep)
        {
            var item = _resting.Pop();
            _isResting.Remove(item);
            OnDiscarded(item);
            item.Object.Destroy();
        }
        _resting.TrimExcess();
        _isResting.TrimExcess();
    }

    /// <summary>Makes <paramref name="count"/> items at once, to rest until they are taken.</summary>
    protected void Make(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var item = Template.Instantiate(Group, Container).Require<TItem>();
            OnCreated(item);
            _isResting.Add(item);
            _resting.Push(item);
        }
    }

    protected TItem Take()
    {
        TItem? item;
        while (_resting.TryPop(out item) && _isResting.Remove(item) && item.IsDestroyed)
            continue;
        if (item == null)
        {
            item = Template.Instantiate(Group, Container).Require<TItem>();
            OnCreated(item);
        }
        OnSpawned(item);
        return item;
    }

    protected virtual void OnCreated(TItem item) => item.SetActive(false);

    /// <summary>A resting item is about to be destroyed.</summary>
    protected virtual void OnDiscarded(TItem item) { }

    protected virtual void OnSpawned(TItem item) => item.SetActive(true);

    protected virtual void OnDespawned(TItem item)
    {
        item.SetActive(false);
        item.Transform.SetParent(Group, keepWorldPose: false);
    }
}
