namespace Zarkfold.Game;

/// <summary>Switches the model that it is added to between its own colours and a dark shape.</summary>
public abstract class SilhouetteEntity : Component
{
    private List<MeshRenderer>? _meshRenderers;
    private List<Material> _originalMeshMaterials = [];

    public void SetMaterialAsSilhouette(Material material)
    {
        foreach (var renderer in Collect())
            renderer.SharedMaterial = material;
    }

    public void SetMaterialAsOriginal()
    {
        foreach (var (renderer, material) in Collect().Zip(_originalMeshMaterials))
            renderer.SharedMaterial = material;
    }

    protected override void OnCreated() => Collect();

    /// <summary>Also on first use, because the creation hook waits while the model is inactive.</summary>
    private List<MeshRenderer> Collect()
    {
        if (_meshRenderers != null)
            return _meshRenderers;
        _meshRenderers = GetAllInChildren<MeshRenderer>(includeInactive: true);
        _originalMeshMaterials = _meshRenderers.ConvertAll(renderer => renderer.SharedMaterial);
        return _meshRenderers;
    }
}
