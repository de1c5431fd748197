namespace Zarkfold.Game;

/// <summary>Spins its object clockwise on screen.</summary>
public sealed class Rotate : Component
{
    /// <summary>In degrees a second.</summary>
    public required float Speed { get; init; }

    protected override void OnUpdate() => Transform.Rotate(0, 0, -Speed * Time.Delta);
}
