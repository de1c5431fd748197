/*
 * Sets the health of the towers along the road and puts friends in some of them. BuildTowers
 * searches the road's children, so the blocks must already be placed; it sorts the towers into
 * rows and passes each row to SetTowerGroupHP, which calls PlaceFriend. Health grows with the
 * player's fire power and the row's number. The draws come from the seeded Rng.Game, so changing
 * their order or number changes the level that a seed gives.
 */
using System.Globalization;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

public sealed partial class LevelLoaderSystem
{
    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly GameSceneMediator _mediator = null!;
    [Inject] private readonly FriendEntity.Pool _friendEntityPool = null!;
    [Inject("HasGroupFight")] private readonly bool _hasGroupFight = false;

    /// <summary>
    /// Stays 1 unless the difficulty rebuilder is active; Initialize sets it before the towers are
    /// built.
    /// </summary>
    private float _levelMultiplierAccordingToHistory = 1f;

    private void BuildTowers()
    {
        var towers = _roadEntity.GetAllInChildren<TowerEntity>().OrderBy(tower => tower.Transform.Position.Z).ToList();
        // Min below would throw on an empty list. A level without towers sends neither the
        // analytics event nor the signal.
        if (towers.Count == 0)
            return;
        towers.ForEach(tower => tower.ChangeObstacleModel(_world.IsNew));

        // Row 0 is the one at the very start of the road, which is usually empty.
        var (rowNumber, rowPosition) = (0, 0);
        // Rounding joins towers that are slightly out of line: 29.8 and 30.3 both fall in row 30.
        // The list is sorted by Z, so the rows come in road order.
        foreach (var row in towers.GroupBy(tower => Math.Max(0, Maths.RoundToInt(tower.Transform.Position.Z))))
        {
            // Rows at 0, 20 and 35 are numbered 0, 1 and 2; without the one at 0, the others are
            // still 1 and 2.
            if (row.Key > rowPosition)
                (rowNumber, rowPosition) = (rowNumber + 1, row.Key);
            SetTowerGroupHP([.. row.OrderBy(tower => tower.Transform.Position.X)], rowNumber);
        }

        _analyticsManager.SendTowerWithLowestHealthEvent(_preferencesManager.LevelIndex.ToString(CultureInfo.InvariantCulture),
            towers.Min(tower => tower.MaxHealth), _mediator.GetTotalFirePower(), _mediator.GetTotalFireRate());
        _signalBus.Fire(new SpecialTowerEntitiesCreatedSignal(
            [.. towers.OfType<SpecialTowerEntity>().Where(tower => tower.IsVulnerable)],
            new Vector3(0, 0, _startEmptySpace),
            new Vector3(0, 0, rowPosition + _endEmptySpace)));
    }

    /// <summary>
    /// One tower of a row is far stronger than the rest, and its two neighbours somewhat; those three hold a friend.
    /// </summary>
    private void SetTowerGroupHP(List<TowerEntity> towerGroup, int towerGroupIndex)
    {
        var difficulty = GameValues.GetLevelDifficultyMultiplier(_currentLevelIndex) * _levelMultiplierAccordingToHistory;
        var strength = _mediator.GetTotalFirePower() * towerGroupIndex * GameValues.TowerHPFirePowerMultiplier;
        var count = towerGroup.Count;
        var strongest = count > 1 ? Rng.Game.Range(0, count) : 0;
        foreach (var (i, tower) in towerGroup.Index())
        {
            // With a strength of 20 and a draw of 2, least is 22 and the health is drawn between
            // 22 and 26, before difficulty scales it.
            var least = Maths.RoundToInt(Rng.Game.Range(1.5f, 2.5f) + strength);
            var health = Maths.RoundToInt(difficulty * Rng.Game.Range(least, Maths.RoundToInt(least * 1.2f)));
            // The row wraps round: with 4 towers and the strongest at 0, both 1 and 3 are
            // neighbours. A lone tower counts as its own neighbour, hence the tests of count
            // below.
            var isNeighbour = (i + count - 1) % count == strongest || (i + 1) % count == strongest;
            if (count > 1 && i == strongest)
                health = Maths.RoundToInt(Rng.Game.Range(4f, 7f) * health);
            else if (count > 1 && isNeighbour)
                health = Maths.RoundToInt(Rng.Game.Range(2f, 3f) * health);

            if ((i == strongest || isNeighbour) && tower.MaxFriendCount >= 1)
                PlaceFriend(tower);
            // A bonus level drops the health worked out above and gives the whole row the same: a
            // strength of 20 gives 22.
            tower.OverrideHealth(_hasGroupFight ? health : Maths.RoundToInt(strength + 2));
        }
    }

    private void PlaceFriend(TowerEntity tower)
    {
        var friend = _friendEntityPool.Spawn(tower.FriendSpawnPointTransform.Position);
        _mediator.Mount(friend);
        if (tower.SpawnFriendInside)
            friend.Freeze(true, tower.FriendsVisible);
        tower.FriendEntities.Add(friend);
    }
}
