/*
 * Places the scenery around the finished road and applies the world's light, fog and coin box
 * colours. BuildScenery repeats a single tile if the world has one, and otherwise sets out an
 * environment, buildings and a monument. Both ways measure from _levelLenght, so BuildBlocks must
 * have run. ColorCoinBoxes stands apart from this path: BuildBlocks calls it on meeting a pattern
 * block.
 */
namespace Zarkfold.Game;

public sealed partial class LevelLoaderSystem
{
    private const float SceneryPastRoad = 300f;
    private const float MonumentPastRoad = 75f;
    private const int BuildingCount = 10;
    private const float BuildingSpacing = 100f;

    [Inject("WorldLevelIndex")] private readonly int _worldLevelIndex = 0;
    [Inject("DanceVirtualCamera")] private readonly VirtualCamera _danceCamera = null!;
    [Inject("CoinBoxMaterial")] private readonly Material _coinBoxMaterial = null!;

    /// <summary>Each level of a world ends a little nearer to its monument.</summary>
    private float DistanceLeftInWorld => (GameValues.LevelsPerWorld - _worldLevelIndex) * 25f;

    private void BuildScenery()
    {
        if (_world.EnvironmentEntity is { } tile)
            BuildWorldNew(tile);
        else
            BuildWorld();
        _danceCamera.FarClip = _world.DanceCameraFarClipPlane;
        SetLightSettings();
    }

    private void BuildWorldNew(Template tile)
    {
        // The first tile is scenery and measure at once, as the length is read from the placed
        // object; the loop therefore starts at 1.
        var tileLength = Place(tile, 0).Require<EnvironmentEntity>().RoadLength;
        // Rounded up so that the tiles reach past the end: a road of 400 with 50 left in the world
        // and tiles of 100 gives 7.5, so 8 tiles, the last at 700.
        var count = Maths.CeilToInt((_levelLenght + SceneryPastRoad + DistanceLeftInWorld) / tileLength);
        for (var i = 1; i < count; i++)
            Place(tile, tileLength * i);
    }

    private void BuildWorld()
    {
        var environment = Load(_world.EnvironmentPrefabPath).Instantiate();
        // The buildings stand at 0, 100 and so on up to 900, however long the road is.
        for (var i = 0; i < BuildingCount; i++)
            Place(Load(_world.BuildingPrefabPath), BuildingSpacing * i, environment.Transform);
        // With a road of 400 and two levels left in the world, the monument stands at 400 + 75 +
        // 50 = 525; on the world's last level nothing is left to add.
        Place(Load(_world.MonumentPrefabPath), _levelLenght + MonumentPastRoad + DistanceLeftInWorld);
        _roadEntity.PlatformTransform.Object.GetInChildren<MeshRenderer>()!.SharedMaterial = _world.RoadMaterial;
    }

    private void SetLightSettings()
    {
        var settings = RenderSettings.Current;
        settings.Skybox = _world.SkyBox;
        settings.AmbientMode = _world.AmbientMode;
        settings.AmbientColor = _world.AmbientColor;
        settings.ShadowColor = _world.RealtimeShadowColor;
        settings.AmbientIntensity = _world.IntensityMultiplier;
        settings.ReflectionMode = _world.ReflectionSource;
        settings.ReflectionResolution = _world.ReflectionResolution;
        settings.Fog = _world.Fog;
        // Without fog, the colour, mode and density keep whatever values they had.
        if (_world.Fog)
            (settings.FogColor, settings.FogMode, settings.FogDensity) = (_world.FogColor, _world.FogMode, _world.FogDensity);
        (_gameScene.Light.Color, _gameScene.Light.Intensity) = (_world.LightColor, _world.LightIntensity);
    }

    private void ColorCoinBoxes()
    {
        // This changes the one injected material rather than a copy for each box, so a second call
        // in the same level only sets the same values again.
        _coinBoxMaterial.SetColor("_BaseColor", _world.CoinBoxBaseColor);
        _coinBoxMaterial.SetColor("_HColor", _world.CoinBoxHighlightColor);
        _coinBoxMaterial.SetColor("_SColor", _world.CoinBoxShadowColor);
        _coinBoxMaterial.SetFloat("_RampThreshold", _world.CoinBoxRampThreshold);
        _coinBoxMaterial.SetFloat("_RampSmoothing", _world.CoinBoxRampSmoothing);
    }
}
