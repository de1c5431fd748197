namespace Zarkfold.Game;

/// <summary>
/// Marks what a gun-man dies on, and lets it answer the touch: a death must show what caused it.
/// </summary>
public sealed class DeadlyTouch : Component
{
    /// <summary>Raised with the point of contact when a gun-man dies on it.</summary>
    public event Action<Vector3>? Touched;

    /// <summary>Whoever dies in it sinks, where a wall or a tower throws them back.</summary>
    public bool Swallows { get; init; }

    /// <summary>What the collider belongs to, if it kills.</summary>
    public static DeadlyTouch? Of(Collider collider) => collider.GetInParents<DeadlyTouch>();

    public void Touch(Vector3 point) => Touched?.Invoke(point);
}
