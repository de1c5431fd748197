namespace Zarkfold.Engine;

/// <summary>A solid contact as one side sees it: the other collider, and a normal that points away from it.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Collider.Object;

    public RigidBody? Body => Collider.Body;
}

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
}

internal enum ContactEvent
{
    TriggerEnter,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}
