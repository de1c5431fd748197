/*
 * Builds a rush level's bosses and towers, then takes bosses out again as they die or split.
 * CreateBosses feeds level or saved entries to InstantiateBoss, which OnDivide also uses for the
 * two halves of a split boss, so both come out configured alike. Bosses enter and leave the shared
 * list through AddEnemy and RemoveEnemy, which keep the damage subscription in step with it.
 * CreateTowers must run before MoveTowers, because the latter pairs the stored towers with the
 * level's entries by position.
 */
namespace Zarkfold.Game;

// The bosses and towers of an enemy-rush level.
public sealed partial class BossGameSceneMediator
{
    /// <summary>The size of a split boss's halves, and how far aside they stand, in terms of its own size.</summary>
    private const float HalfScale = 0.6f;

    /// <summary>
    /// A dying or splitting boss stays listed until its death animation has ended and Discard
    /// removes it.
    /// </summary>
    private readonly List<BossEntity> _bosses = [];
    /// <summary>
    /// These three lists keep the order of the level's entries, which is how a tower finds its
    /// entry again.
    /// </summary>
    private List<SceneObject> _dynamites = [];
    private List<SceneObject> _rollingDynamites = [];
    private List<SceneObject> _ammunitionTowers = [];

    public void OnEnemyRushBossDied(EnemyRushBossDiedSignal signal)
    {
        // TakeDamage goes on to its split test after firing this signal, and a boss with splits
        // left passes it at zero health. Without this step the dead boss would also leave two
        // halves.
        signal.Boss.OnDivide -= OnDivide;
        signal.Boss.PlayDeadAnimation(() => Discard(signal.Boss));
    }

    /// <summary>
    /// The first turret not yet initialised receives the tower's bullets; when there is none,
    /// nothing happens.
    /// </summary>
    public void AmmunitionTowerDestroyed(AmmunitionTowerDestroySignal signal) =>
        Array.Find(_scene.AITurrets, turret => !turret.IsInitialized())?.Init(signal.TowerEntity.BulletCount);

    /// <summary>
    /// Records the start position, not where the boss stands now, together with the present health,
    /// so a boss built from this begins its run again with the damage it has taken.
    /// </summary>
    private static BossConfig Describe(BossEntity boss) => new()
    {
        BossPrefabPath = boss.BossPath,
        BossMaxHealth = boss.Health,
        BossCurrentHealth = boss.CurrentHealth,
        BossPositionX = boss.StartPosition.X,
        BossPositionY = boss.StartPosition.Y,
        BossPositionZ = boss.StartPosition.Z,
        BossSize = boss.Transform.LocalScale.X,
        RunTime = boss.RunTime,
        HasWeakSpot = boss.HasWeakSpot,
        WeakSpotDamage = boss.WeakSpotDamage,
        IsDivisible = boss.CanDivide,
        DivideCount = boss.DivideCount,
        DivideHealth = boss.DivideHealth,
    };

    private static void Shuttle(List<SceneObject> towers, IReadOnlyList<EnemyRushObstacle> entries)
    {
        // Zip pairs by index and stops at the shorter list, so a tower list left empty moves
        // nothing even if the level has entries.
        foreach (var (tower, entry) in towers.Zip(entries))
        {
            if (entry.IsDynamic)
                tower.Transform.TweenLocalPosition(entry.To, entry.Duration).WithEase(Ease.Linear)
                    .Loops(Tween.Forever, LoopKind.Yoyo);
        }
    }

    private void CreateBosses()
    {
        if (!_enemyRushLevel.HaveBoss)
            return;
        // A continued attempt takes the saved bosses in their saved order, or none if nothing was
        // saved; a new one puts the highest maximum health first.
        var entries =
            IsContinued ? SavedProgress?.Bosses ?? [] : [.. _enemyRushLevel.Bosses.OrderByDescending(boss => boss.BossMaxHealth)];
        foreach (var boss in entries)
        {
            InstantiateBoss(boss.BossPrefabPath, boss.BossCurrentHealth, boss.BossMaxHealth, boss.IsDivisible, boss.DivideHealth,
                boss.DivideCount, boss.HasWeakSpot, new Vector3(boss.BossPositionX, boss.BossPositionY, boss.BossPositionZ),
                boss.BossSize, boss.WeakSpotDamage);
        }
    }

    private BossEntity InstantiateBoss(string path, int currentHealth, int maxHealth, bool canDivide, int divideHealth,
        int divideCount, bool hasWeakSpot, Vector3 position, float scale, int weakSpotDamage)
    {
        var boss = CreateBoss(path);
        boss.Transform.Position = position;
        // The turret's point is raised or lowered to the boss's own height, so the boss turns
        // towards it without tilting.
        boss.Transform.LookAt(_turret.Transform.Position.WithY(position.Y));
        boss.Transform.LocalScale = new Vector3(scale);
        (boss.BossPath, boss.StartPosition, boss.CurrentHealth, boss.Health) = (path, position, currentHealth, maxHealth);
        if (canDivide)
        {
            (boss.CanDivide, boss.DivideHealth, boss.DivideCount) = (true, divideHealth, divideCount);
            boss.OnDivide += OnDivide;
        }
        if (hasWeakSpot)
        {
            (boss.HasWeakSpot, boss.WeakSpotDamage) = (true, weakSpotDamage);
            // Each weak spot copies WeakSpotDamage when initialised, so the damage has to be set
            // before this call.
            boss.InitializeWeakSpots();
            boss.StartWeakSpotChanges();
        }
        AddEnemy(boss);
        return boss;
    }

    private void OnDivide(BossEntity parentBoss) => parentBoss.PlayDeadAnimation(() =>
    {
        // A splitting boss takes no more damage, so the health is still that of the hit that split
        // it. With Health 100, DivideHealth 50 and 48 left, each half gets 24 and splits next at
        // 50 / 100 * 24 = 12. A DivideCount of 1 becomes 0, and such halves cannot split again.
        var (scale, health) = (parentBoss.Transform.LocalScale.X * HalfScale, parentBoss.CurrentHealth / 2);
        var (divideCount, divideHealth) =
            (parentBoss.DivideCount - 1, (int)((float)parentBoss.DivideHealth / parentBoss.Health * health));
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right])
        {
            var half = InstantiateBoss(parentBoss.BossPath, health, health, divideCount > 0, divideHealth, divideCount,
                parentBoss.HasWeakSpot, parentBoss.Transform.Position + side * scale, scale, parentBoss.WeakSpotDamage);
            // InstantiateBoss took the place of the split as the start. Putting back the parent's
            // Z makes a saved half start from the parent's line, while it keeps its own X.
            half.StartPosition = half.StartPosition.WithZ(parentBoss.StartPosition.Z);
            half.PlayRunningAnimation(parentBoss.RemainingTime());
        }
        // The parent goes after both halves are listed, so the list is not empty at any point of
        // the split.
        Discard(parentBoss);
    });

    private void AddEnemy(BossEntity boss)
    {
        boss.OnDamageTaken += OnEnemyRushDamageTaken;
        _bosses.Add(boss);
    }

    private void RemoveEnemy(BossEntity boss)
    {
        boss.OnDamageTaken -= OnEnemyRushDamageTaken;
        _bosses.Remove(boss);
    }

    private void Discard(BossEntity boss)
    {
        RemoveEnemy(boss);
        boss.DestroyBoss();
    }

    private void CreateTowers()
    {
        var level = _enemyRushLevel;
        _dynamites = level.HaveDynamites ? [.. level.Dynamites.Select(CreateTower)] : [];
        _rollingDynamites = level.HaveRollingDynamites ? [.. level.RollingDynamites.Select(CreateTower)] : [];
        _ammunitionTowers = level.HaveAmmunition ? [.. level.Ammunition.Select(CreateTower)] : [];
        // AmmunitionTowerDestroyed later hands this count to a turret.
        foreach (var (tower, entry) in _ammunitionTowers.Zip(level.Ammunition))
            tower.Require<AmmunitionTowerEntity>().BulletCount = entry.BulletCount;
    }

    private SceneObject CreateTower(EnemyRushObstacle entry)
    {
        var tower = Resources.Require<Template>(entry.ResourcePath)
            .Instantiate(entry.Position, Quaternion.Identity, container: _container);
        tower.Require<TowerEntity>().OverrideHealth(entry.Health);
        return tower;
    }

    private void MoveTowers()
    {
        Shuttle(_dynamites, _enemyRushLevel.Dynamites);
        foreach (var (tower, entry) in _rollingDynamites.Zip(_enemyRushLevel.RollingDynamites))
            tower.Require<EnemyRushTntTowerEntity>().StartRollingToPlayer(entry.To, entry.Duration);
        Shuttle(_ammunitionTowers, _enemyRushLevel.Ammunition);
    }
}
