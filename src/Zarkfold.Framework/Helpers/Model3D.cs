namespace Holbrine.Framework;

/// <summary>The measures of a model.</summary>
public sealed class Model3D : Component
{
    /// <summary>Its scale is the model's boundary box.</summary>
    public required Transform BoundaryTransform { get; init; }

    public Vector3 BoundarySize => BoundaryTransform.LocalScale;

    public Vector3 MeshSize => Utils.GameObjectHelper.GetMeshSize(Object);
}
