using System.Text.Json.Serialization;

namespace Zarkfold.Game;

/// <summary>
/// The scenery and light of a run of levels. A world of the new kind repeats one tile along the road; one of the old kind
/// has an environment, a row of buildings, a monument and road blocks of its own.
/// </summary>
public sealed class World : IValidatedContent
{
    /// <summary>For the old kind, also the folder of its road blocks.</summary>
    public string Name { get; init; } = "";

    public string EnvironmentPrefabPath { get; init; } = "";
    public string MonumentPrefabPath { get; init; } = "";
    public string BuildingPrefabPath { get; init; } = "";
    public string RoadMaterialPath { get; init; } = "";
    public int DanceCameraFarClipPlane { get; init; } = 250;

    /// <summary>
    /// The resource path of the tile, whose root has an <see cref="Game.EnvironmentEntity"/>; it makes the world new.
    /// </summary>
    public string EnvironmentEntityPath { get; init; } = "";

    public Color CoinBoxBaseColor { get; init; }
    public Color CoinBoxHighlightColor { get; init; }
    public Color CoinBoxShadowColor { get; init; }
    public float CoinBoxRampThreshold { get; init; }
    public float CoinBoxRampSmoothing { get; init; }
    public required Sky SkyBox { get; init; }
    public AmbientMode AmbientMode { get; init; }
    public Color AmbientColor { get; init; }
    public float IntensityMultiplier { get; init; }
    public ReflectionMode ReflectionSource { get; init; }
    public int ReflectionResolution { get; init; }
    public Color RealtimeShadowColor { get; init; }
    public Color LightColor { get; init; } = Color.White;
    public float LightIntensity { get; init; }
    public bool Fog { get; init; }
    public Color FogColor { get; init; }
    public FogMode FogMode { get; init; } = FogMode.ExponentialSquared;
    public float FogDensity { get; init; }

    [JsonIgnore] public bool IsNew => EnvironmentEntityPath != "";
    [JsonIgnore] public string RoadBlockFolder => $"Worlds/{(IsNew ? "City" : Name)}/";
    [JsonIgnore] public Template? EnvironmentEntity => IsNew ? Resources.Require<Template>(EnvironmentEntityPath) : null;
    [JsonIgnore] public Material RoadMaterial => Resources.Require<Material>(RoadMaterialPath);

    public IEnumerable<string> FindProblems()
    {
        string[] paths =
            IsNew ? [EnvironmentEntityPath] : [EnvironmentPrefabPath, BuildingPrefabPath, MonumentPrefabPath, RoadMaterialPath];
        return paths.Where(path => !Resources.Exists(path.Replace(".prefab", "")))
            .Select(path => $"There is no resource \"{path}\".");
    }
}
