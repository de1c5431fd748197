/*
 * OnShoot frees the body and sends it forward. On touching a wheel piece it freezes, becomes a
 * child of the piece ahead so that it turns along with it, and passes that collider to the Hit
 * handlers.
 */
namespace Zarkfold.Game;

/// <summary>Flies into the wheel and sticks in the piece that it meets.</summary>
public sealed class PistolBullet : Component
{
    public const float Speed = 70f;

    /// <summary>
    /// A static event keeps its handlers beyond the objects that added them, so the reset drops
    /// them.
    /// </summary>
    static PistolBullet() => ProcessState.OnReset(() => Hit = null);

    public static event Action<Collider>? Hit;

    public required Collider Collider { get; init; }
    public required RigidBody Rigidbody { get; init; }
    public required ParticleSystem Particle { get; init; }
    public required SceneObject VisualGo { get; init; }

    /// <summary>The look once it is stuck.</summary>
    public required SceneObject Whole { get; init; }

    public bool IsShot { get; private set; }

    public bool IsStopped => IsShot && Rigidbody.IsKinematic;

    public void OnShoot()
    {
        IsShot = true;
        SetActive(true);
        Rigidbody.IsKinematic = false;
        Rigidbody.Velocity = Transform.Forward * Speed;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsStopped || collision.Object.Layer != LayerNames.TreasureWheelPiece)
            return;
        var position = Rigidbody.Position;
        (Rigidbody.IsKinematic, Collider.Enabled, Rigidbody.Mass) = (true, false, 0f);
        Transform.Position = position;
        Particle.Play();
        // The ray decides which piece counts. If it meets none, the bullet stays frozen where it
        // is, without a parent and without raising Hit.
        if (!Physics.Raycast(position, Transform.Forward, out var hit, mask: 1 << LayerNames.TreasureWheelPiece))
            return;
        Transform.SetParent(hit.Transform);
        Hit?.Invoke(hit.Collider);
        Whole.SetActive(true);
        VisualGo.SetActive(false);
    }
}
