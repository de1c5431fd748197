namespace Zarkfold.Engine;

/// <summary>
/// Contacts are told after the physics step, to the live components of a collider's object and of its body's object.
/// </summary>
public abstract partial class Component
{
    internal void Tell(ContactEvent what, in Collision collision)
    {
        try
        {
            switch (what)
            {
                case ContactEvent.TriggerEnter: OnTriggerEnter(collision.Collider); break;
                case ContactEvent.TriggerExit: OnTriggerExit(collision.Collider); break;
                case ContactEvent.CollisionEnter: OnCollisionEnter(collision); break;
                case ContactEvent.CollisionStay: OnCollisionStay(collision); break;
                case ContactEvent.CollisionExit: OnCollisionExit(collision); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Runs when the object's layer, its ancestors or their bodies have changed.</summary>
    internal virtual void OnRearranged() { }

    /// <summary>Runs when two colliders meet of which at least one is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Also runs when the other collider was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Runs in each step after the first for as long as the two touch.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }

    /// <inheritdoc cref="OnTriggerExit"/>
    protected virtual void OnCollisionExit(Collision collision) { }
}
