/*
 * Clears the children at start and lays twenty fence pieces edge to edge, spaced by the measured
 * width of the template's mesh.
 */
namespace Zarkfold.Game;

/// <summary>Scenery: replaces its children by a straight row of fence pieces.</summary>
public sealed class FenceGenerator : Component
{
    private const int PieceCount = 20;

    public required Template FencePrefab { get; init; }
    public float FenceRotationY { get; init; } = 90f;
    public Vector3 FencePlacementDirection { get; init; } = Vector3.Back;

    protected override void OnStart()
    {
        // The loop runs over a copy, so destroying a child cannot disturb it.
        foreach (var child in Transform.Children.ToList())
            child.Object.Destroy();
        // A dormant build is measured, with its transform applied, so scaling counts. At a width
        // of 2, the pieces stand at 0, 2, 4 and so on up to 38.
        var sample = FencePrefab.BuildDormant().GetInChildren<MeshRenderer>(includeInactive: true)!;
        var width = sample.Mesh.Bounds.Transformed(sample.Transform.LocalToWorld).Size.X;
        for (var i = 0; i < PieceCount; i++)
        {
            var piece = FencePrefab.Instantiate(Transform).Transform;
            (piece.LocalEulerAngles, piece.LocalPosition) =
                (new Vector3(0, FenceRotationY, 0), FencePlacementDirection * (width * i));
        }
    }
}
