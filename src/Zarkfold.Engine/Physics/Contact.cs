namespace Zarkfold.Engine;

/// <summary>Two colliders that touch in one step. <see cref="A"/> is the more mobile one and is told first.</summary>
internal struct Contact
{
    public Collider A, B;
    public int LifeA, LifeB;
    public bool IsTrigger;
    public bool Pushes;

    /// <summary>From B to A.</summary>
    public Vector3 Normal;

    public Vector3 Point;
    public float Gap;

    /// <summary>How far a swept A had come in this step when it touched.</summary>
    public float Way;

    /// <summary>Its place in the order of finding.</summary>
    public int Order;

    /// <summary>The same in every step for as long as both colliders stay enabled.</summary>
    public readonly (int, int, bool) Key => (Math.Min(LifeA, LifeB), Math.Max(LifeA, LifeB), IsTrigger);
}
