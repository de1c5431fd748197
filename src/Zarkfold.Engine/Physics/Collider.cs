namespace Zarkfold.Engine;

/// <summary>
/// A shape on its object's layer that follows the transform, scale included. Two colliders meet when their layers do and at
/// least one has a body, kinematic or not. Colliders that ride on the same body, directly or through bodies of their own,
/// never meet.
/// </summary>
public abstract class Collider : Component
{
    internal const int NoVersion = -1;

    private Shape _shape;
    private int _shapeVersion = NoVersion;
    private ColliderGroup? _group;
    private RigidBody? _body;

    /// <summary>A trigger reports contacts but neither stops nor pushes anything.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Center { get; set { field = value; Reshape(); } }

    public Bounds Bounds => Shape.Bounds;

    /// <summary>The nearest body on this object or its parents.</summary>
    public RigidBody? Body => _group != null ? _body : RigidBody.Above(Transform);

    /// <summary>The outermost body on this object or its parents.</summary>
    internal RigidBody? Carrier { get; private set; }

    /// <summary>
    /// New each time the collider is enabled and 0 while it is not, so that a pooled object's contacts start afresh.
    /// </summary>
    internal int Life { get; private set; }

    internal int IndexInGroup { get; set; }

    internal ref readonly Shape Shape => ref ShapeOn(Transform);

    /// <summary>The shape, for a caller that holds the collider's own transform and so saves the way through the object.</summary>
    internal ref readonly Shape ShapeOn(Transform transform)
    {
        if (_shapeVersion != transform.Version)
        {
            _shapeVersion = transform.Version;
            _shape = MakeShape(transform.LocalToWorld);
        }
        return ref _shape;
    }

    internal override void OnRearranged()
    {
        if (_group != null)
            Regroup();
    }

    protected override void OnEnabled()
    {
        Life = SceneObject.NextInstanceId();
        Regroup();
    }

    protected override void OnDisabled()
    {
        _group?.Remove(this);
        (_group, Life) = (null, 0);
    }

    private protected abstract Shape MakeShape(in Matrix4x4 world);

    private protected void Reshape()
    {
        _shapeVersion = NoVersion;
        _group?.MarkChanged(this);
    }

    private void Regroup()
    {
        Carrier = _body = RigidBody.Above(Transform);
        while (RigidBody.Above(Carrier?.Transform.Parent) is { } outer)
            Carrier = outer;
        _group?.Remove(this);
        _group = BroadPhase.GroupFor(Object.Layer, hasBody: _body != null);
        _group.Add(this);
    }
}
