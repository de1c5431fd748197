/*
 * Leads trigger and solid collisions alike to OnContact, so a bullet handles both in one place.
 */
namespace Zarkfold.Game;

public abstract class BaseBulletEntity : Component
{
    public abstract void OnContact(Collider other);

    protected override void OnTriggerEnter(Collider other) => OnContact(other);

    protected override void OnCollisionEnter(Collision collision) => OnContact(collision.Collider);
}
