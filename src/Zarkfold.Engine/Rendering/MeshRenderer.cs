namespace Zarkfold.Engine;

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    private Material? _own;

    public Mesh Mesh { get; set; } = mesh;

    public Material SharedMaterial { get; set; } = material ?? Material.Default;

    /// <summary>This renderer's own copy of its material, made when it is first asked for.</summary>
    public Material Material => SharedMaterial == _own ? _own : SharedMaterial = _own = SharedMaterial.Copy();

    public bool CastsShadow { get; set; } = true;

    /// <summary>The height of the ground on which the cheap form of the shadow is laid.</summary>
    public float GroundHeight { get; set; }

    internal override void Draw(DrawList list) => list.AddMesh(Mesh, Transform.LocalToWorld, SharedMaterial, CastsShadow ? GroundHeight : null);
}
