namespace Zarkfold.Game.Art;

public static class RoadArt
{
    /// <summary>Just under the ground, so that a world's tiles cover it with a road of their own.</summary>
    private const float Level = -0.05f;

    private static Mesh Slab => Models.Mesh("Road/Slab", m =>
    {
        using (m.NoShadow())
            m.Tint().Sheet(new(0, Level, 0.5f), new(2 * Stretch.RoadEdge, 1));
    });

    /// <summary>Adds a platform one unit long, to be stretched along z.</summary>
    public static Transform Build(SceneObject road) => road.AddModel("Platform", Slab).Object.Add<UnstretchedTexture>().Transform;

    private sealed class UnstretchedTexture : Component
    {
        protected override void OnStart()
        {
            var renderer = Object.Require<MeshRenderer>();
            if (renderer.SharedMaterial.Texture != null)
                renderer.Material.TextureSize /= new Vector2(1, Transform.LocalScale.Z);
        }
    }
}
