/*
 * Gives the physics tests their shared helpers: placing an object with a collider and an optional
 * body, advancing time by fixed steps, and writing contact events to the journal as text. Tests
 * build a scene with Place, may attach a listener with Listen, and then call Steps.
 */
namespace Zarkfold.Engine.Tests;

public abstract class PhysicsTest : EngineTest
{
    protected static T Place<T>(string name, Vector3 position, T collider, RigidBody? body = null, int layer = 0)
        where T : Collider
    {
        // Position and layer are set before any component is added, so collider and body join an
        // object that is already in place.
        var placed = SceneObject.Create(name);
        (placed.Transform.Position, placed.Layer) = (position, layer);
        placed.Add(collider);
        if (body != null)
            placed.Add(body);
        return collider;
    }

    protected static RigidBody Flying(Vector3 velocity, bool swept = false) =>
        new() { UseGravity = false, Velocity = velocity, IsSwept = swept };

    protected static RigidBody Kinematic() => new() { IsKinematic = true };

    protected void Steps(int count = 1)
    {
        // A frame of exactly FixedDelta advances physics by one step, so count is a number of
        // steps.
        for (var i = 0; i < count; i++)
            Engine.Runtime.Frame(Time.FixedDelta);
    }

    protected void Listen(Component listener, Action<Collider>? onEnter = null) => listener.Object.Add(new Ear(Journal, onEnter));

    private sealed class Ear(List<string> journal, Action<Collider>? onEnter) : Component
    {
        protected override void OnTriggerEnter(Collider other) => Note("enters", other, onEnter);

        protected override void OnTriggerExit(Collider other) => Note("leaves", other);

        protected override void OnCollisionEnter(Collision collision) => Note("hits", collision.Collider, onEnter);

        protected override void OnCollisionStay(Collision collision) => Note("touches", collision.Collider);

        protected override void OnCollisionExit(Collision collision) => Note("quits", collision.Collider);

        private void Note(string verb, Collider other, Action<Collider>? then = null)
        {
            // The line is written before the callback runs, so whatever the callback sets off is
            // noted after its cause. An entry reads like "ball hits wall".
            journal.Add($"{Object.Name} {verb} {other.Object.Name}");
            then?.Invoke(other);
        }
    }
}
