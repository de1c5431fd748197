/*
 * Defines the messages for deaths and for a destroyed tower; three of them carry the entity
 * concerned.
 */
namespace Zarkfold.Game;

public sealed record AmmunitionTowerDestroySignal(AmmunitionTowerEntity TowerEntity);

public sealed record BossDiedSignal;

public sealed record EnemyRushBossDiedSignal(BossEntity Boss);

public sealed record PlayerDiedByEnemyRushBossSignal(BossEntity Boss);

public sealed record PlayerDiedByEnemyRushEnemySignal;
