/*
 * Registers the builders under the resource paths by which environments are looked up, so Register
 * must run before the first lookup.
 */
namespace Zarkfold.Game.Art;

/// <summary>The resources that the files of <c>content/worlds</c> and <c>content/levels</c> name.</summary>
public static class WorldAssets
{
    /// <summary>
    /// The name becomes the end of the path, as in "Environments/Trains", so changing one breaks
    /// content that refers to it.
    /// </summary>
    private static readonly (string Name, Action<SceneObject> Build)[] _tiles =
    [
        ("MiddleEast", MiddleEastArt.Build), ("Beach", BeachArt.Build), ("ChinaTown", ChinaTownArt.Build),
        ("Suburban", SuburbanArt.Build), ("Sakura", SakuraArt.Build), ("NewCity", NewCityArt.Build),
        ("Harbor", HarborArt.Build), ("Skyscrapers", SkyscrapersArt.Build), ("Trains", TrainsArt.Build),
    ];

    public static void Register()
    {
        // Each builder receives a new object that already carries its EnvironmentEntity, with the
        // road length set.
        foreach (var (name, build) in _tiles)
            Resources.RegisterTemplate($"Environments/{name}", root => build(root.Add(new EnvironmentEntity { RoadLength = Stretch.Length }).Object));
        // Registered apart, since its ground, street and clock tower are separate templates.
        Resources.RegisterTemplate("Environments/OldCity/Ground", OldCityArt.BuildEnvironment);
        Resources.RegisterTemplate("Environments/OldCity/Street", OldCityArt.BuildBuildings);
        Resources.RegisterTemplate("Environments/OldCity/ClockTower", OldCityArt.BuildMonument);
        Resources.Register(OldCityArt.RoadMaterialPath, OldCityArt.RoadMaterial);
        PaletteArt.Register();
        RoadBlocks.Register();
        FinalBlockArt.Register();
    }
}
