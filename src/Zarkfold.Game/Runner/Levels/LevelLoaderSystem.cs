/*
 * Builds the whole level once, in Initialize, from the bound level data, the world and the
 * player's record. BuildBlocks lays the blocks end to end and leaves the road's length in
 * _levelLenght, which the final block and the scenery are placed by. Blocks are made children of
 * the road, because the tower and gate steps find their objects by searching it. The start signal
 * goes out when all of this is done.
 */
using Holbrine.Framework;
using Holbrine.Framework.HyperCasual;

namespace Zarkfold.Game;

/// <summary>Builds the level along the road. The same seed, level and player's stats always give the same level.</summary>
public sealed partial class LevelLoaderSystem : BaseLevelLoaderSystem, IInitializable
{
    [Inject] private readonly GameScene _gameScene = null!;
    [Inject] private readonly GraphedRoadEntity _roadEntity = null!;
    [Inject] private readonly ColorSystem _colorSystem = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly World _world = null!;
    [Inject] private readonly BulletEntity.Pool _bulletEntityPool = null!;
    [Inject("CurrentLevelIndex")] private readonly int _currentLevelIndex = 0;
    [Inject("SeedNumber")] private readonly int _seedNumber = 0;
    [Inject("RoadBlockCount")] private readonly int _roadBlockCount = 0;
    [Inject("StartEmptySpace")] private readonly float _startEmptySpace = 0;
    [Inject("EndEmptySpace")] private readonly float _endEmptySpace = 0;
    [Inject("OverridableRoadBlockPaths")] private readonly IntStringDictionary _roadBlockPaths = null!;
    [Inject("FinalBlockPath")] private readonly string _finalBlockPath = "";
    [Inject("HasChestKey")] private readonly bool _hasChestKey = false;
    [Inject("ChestKeyPrefab")] private readonly Template _chestKeyPrefab = null!;
    [Inject("HasGates")] private readonly bool _hasGates = false;
    [Inject("GateBlocksData")] private readonly List<GateBlocksData> _gateBlocksData = null!;

    /// <summary>The length of the road up to the final block.</summary>
    private float _levelLenght;

    public void Initialize()
    {
        // Has to come before anything draws from Rng.Game, or the tower healths would not repeat
        // for the same seed.
        Rng.Game.Seed(_seedNumber);
        if (GameValues.IsLevelDifficultyRebuilderActive)
            _levelMultiplierAccordingToHistory = _preferencesManager.GetLevelMultiplierAccordingToHistory();
        InitializeBulletVisual();
        BuildBlocks();
        BuildFinalBlock();
        BuildTowers();
        BuildScenery();
        BuildGates();
        // Levels count from 1 and palettes from 0.
        _colorSystem.ChangeColorPaletteByIndex(_currentLevelIndex - 1);
        // Fired last, so that listeners meet a complete level.
        _signalBus.Fire(new LevelStartSignal());
    }

    /// <summary>
    /// Level and world files may write paths with the .prefab ending, which resource paths do
    /// without.
    /// </summary>
    private static Template Load(string path) => Resources.Require<Template>(path.Replace(".prefab", ""));

    private static SceneObject Place(Template template, float z, Transform? parent = null) =>
        template.Instantiate(new Vector3(0, 0, z), Quaternion.Identity, parent);

    private void InitializeBulletVisual() => _bulletEntityPool.ReloadBulletVisual(
        _preferencesManager.SelectedWeaponIndex, _gameScene.SelectedWeaponModel.BulletVisualResourcePath);

    private void BuildBlocks()
    {
        // Runs along the road as the start of the next block. With 10 empty at each end and blocks
        // of 20 and 30, the blocks start at 10 and 30 and the length becomes 70.
        var z = _startEmptySpace;
        for (var number = 1; number <= _roadBlockCount; number++)
        {
            // A gap in the numbers stops the build instead of leaving a hole in the road.
            var path = _roadBlockPaths.GetValue(number) ?? throw new ContentException($"The level has no road block {number}.");
            if (path.Contains("patterns", StringComparison.OrdinalIgnoreCase))
                ColorCoinBoxes();
            var block = Place(Load(_world.RoadBlockFolder + path), z, _roadEntity.Transform).Require<RoadBlockEntity>();
            block.Number = number;
            block.DisablePlatformMeshRenderer();
            block.ChangeObstacleModel(_world.IsNew);
            // Block numbers start at 1, but the check takes an index from 0.
            if (ShouldInitializeChestKey(number - 1))
                _chestKeyPrefab.Instantiate(block.PlatformTransform.Position + Vector3.Up, Quaternion.Identity);
            z += block.Length;
        }
        _levelLenght = z + _endEmptySpace;
    }

    /// <summary>
    /// At most one block qualifies: of 10 blocks it is index 5, the sixth. No key appears if this
    /// level's key was already collected or the player holds enough for the chest.
    /// </summary>
    private bool ShouldInitializeChestKey(int blockIndex) =>
        _hasChestKey
        && blockIndex == _roadBlockCount / 2
        && !_preferencesManager.IsChestKeyCollected(_currentLevelIndex)
        && _preferencesManager.ChestKeys < GameValues.NeededKeysToShowChest;

    /// <summary>
    /// The final block starts where the measured road ends, and its own length is added so that the
    /// navigation graph covers it too. The scan follows once all the blocks stand.
    /// </summary>
    private void BuildFinalBlock()
    {
        _roadEntity.Initialize(_levelLenght);
        var finalBlock = Place(Load(_finalBlockPath), _levelLenght, _roadEntity.Transform).Require<EnemyFinalBlockEntity>();
        _roadEntity.InitializeNavigationGraph(_levelLenght + finalBlock.Length);
        _roadEntity.ScanNavigationGraph();
    }

    /// <summary>
    /// Sorting by Z pairs the nearest row with the first entry of the data. Each row needs an
    /// entry, with at least as many gates as the row has; otherwise indexing throws.
    /// </summary>
    private void BuildGates()
    {
        if (!_hasGates)
            return;
        foreach (var (index, row) in _roadEntity.GetAllInChildren<GateBlocksEntity>().OrderBy(row => row.Transform.Position.Z)
            .Index())
            row.Init(_gateBlocksData[index].GateDataList);
    }
}
