using System.Runtime.CompilerServices;

namespace Zarkfold.Engine;

/// <summary>An object's place in the tree and in the world. World values are worked out when they are read.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _isStale = true;

    /// <summary>Whether no descendant has been worked out since the last walk that made them all stale.</summary>
    private bool _isStaleBelow;
    private int _version;

    internal Transform(SceneObject owner) => (Object, IsOnCanvas) = (owner, this is RectTransform);

    /// <summary>What moving a transform reads and writes of it.</summary>
    internal static Prefetch.Bytes MovingPart { get; }

    /// <summary>What working out a transform's world pose reads and writes of it.</summary>
    internal static Prefetch.Bytes WorldPart { get; }

    static Transform()
    {
        var transform = (Transform)RuntimeHelpers.GetUninitializedObject(typeof(Transform));
        MovingPart = Prefetch.Field(transform, ref Unsafe.AsRef(in transform._children)) |
                     Prefetch.Field(transform, ref transform._localPosition) | Prefetch.Field(transform, ref transform._isStale) |
                     Prefetch.Field(transform, ref transform._isStaleBelow) | Prefetch.Field(transform, ref transform._version);
        WorldPart = MovingPart | Prefetch.Field(transform, ref transform._localRotation) |
                    Prefetch.Field(transform, ref transform._localScale) | Prefetch.Field(transform, ref transform._world);
    }

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    /// <summary>Whether this is an interface object or lies under one.</summary>
    public bool IsOnCanvas { get; private set; }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Invalidate(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the tree.</summary>
    public Vector3 WorldScale => Parent == null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);
    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
                Refresh();
            return ref _world;
        }
    }

    /// <summary>Changes whenever the world pose may have changed, so that readers can keep what they derive from it.</summary>
    public int Version
    {
        get
        {
            if (_isStale)
                Refresh();
            return _version;
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children.Remove(this) == true)
                Parent._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
        }
    }

    public Transform GetChild(int index) => _children[index];

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>The child with that name, active or not; "a/b" goes down two levels.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Object.Name == name);
        return found;
    }

    /// <summary>An object that loses its parent becomes a root of the active scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{Object} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        LeaveParent();
        Parent = parent;
        parent?._children.Add(this);
        Object.MoveToRootOf(parent == null ? Scenes.Active : null);
        Invalidate();
        InheritCanvas();
        if (keepWorldPose)
        {
            var inherited = parent?.WorldScale ?? Vector3.One;
            (Position, Rotation) = (position, rotation);
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }
        Object.Rearrange(withDescendants: true);
        Object.RefreshActive();
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (_localRotation, _localScale) = (rotation, scale);
        LocalPosition = position;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(x, y, z));

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.LookAlong(point - Position);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    internal void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// The descendants of a stale transform are always stale too, so the walk can stop there. A descendant is worked out only
    /// after all its ancestors, each of which then tells its parent, so a walk can also skip descendants that none has read
    /// since the last one: a crowd's unseen parts cost nothing each time their figure moves.
    /// </summary>
    private protected void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        if (_isStaleBelow)
            return;
        foreach (var child in _children)
            child.Invalidate();
        _isStaleBelow = true;
    }

    private void InheritCanvas()
    {
        var onCanvas = this is RectTransform || Parent?.IsOnCanvas == true;
        if (onCanvas == IsOnCanvas)
            return;
        IsOnCanvas = onCanvas;
        _children.ForEach(static child => child.InheritCanvas());
    }

    private void Refresh()
    {
        var local = _localRotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.W = new Vector4(LocalPosition, 1f);
        if (Parent != null)
        {
            _world = local * Parent.LocalToWorld;
            Parent._isStaleBelow = false;
        }
        else
        {
            _world = local;
        }
        _isStale = false;
        _version++;
    }
}
