namespace Zarkfold.Game.Art;

/// <summary>The resources of everything that stands, runs or flies on a level's road.</summary>
public static class EntityAssets
{
    public static void Register()
    {
        ActorArt.Register();
        BulletArt.Register();
        BlastArt.Register();
        TowerArt.Register();
        ObstacleArt.Register();
        PickUpArt.Register();
        PowerUpArt.Register();
        TestRangeArt.Register();
    }

    /// <summary>Adds a solid box that stands on the object's origin.</summary>
    internal static SceneObject Solid(this SceneObject target, int layer, float width, float height, float depth)
    {
        target.Layer = layer;
        target.Add(new BoxCollider { Center = Vector3.Up * height / 2, Size = new Vector3(width, height, depth) });
        return target;
    }

    /// <summary>Adds a mesh that flashes when its obstacle is hit and bursts when it falls.</summary>
    internal static SceneObject AddPart(this SceneObject obstacle, string name, Mesh mesh, Color tint) =>
        obstacle.AddPart(name, mesh, Glossy(tint));

    /// <inheritdoc cref="AddPart(SceneObject, string, Mesh, Color)"/>
    internal static SceneObject AddPart(this SceneObject obstacle, string name, Mesh mesh, Material material) =>
        obstacle.CreateChild(name).Add(new MeshRenderer(mesh, material)).Object.Add<ObstacleMeshEntity>().Object;

    /// <summary>Keeps the side that faces the gang, which the sun only grazes, in full colour.</summary>
    internal static Material Glossy(Color tint) => new() { Color = tint, RampThreshold = 0.52f, RampSmoothing = 0.45f };
}
