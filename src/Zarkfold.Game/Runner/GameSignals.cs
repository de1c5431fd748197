namespace Zarkfold.Game;

public sealed record TowerDestroySignal(TowerEntity TowerEntity);

public sealed record FriendJoinGangSignal(FriendEntity FriendEntity);

public sealed record FriendLeaveGangSignal(FriendEntity FriendEntity);

public sealed record GunManJoinFightingSignal(BaseGunManEntity GunManEntity);

public sealed record GunManKilledSignal(EnemyEntity Killer, BaseGunManEntity Victim);

/// <summary>The killer may have died, and been destroyed, while its bullet was in the air.</summary>
public sealed record EnemyKilledSignal(BaseGunManEntity? Killer, EnemyEntity Victim);

public sealed record PlayerDiedSignal;

public sealed record RoadReachedSignal(RoadBlockEntity RoadBlockEntity);

public sealed record ObstacleDestroySignal;

public sealed record ChestKeyCollectSignal(ChestKeyEntity ChestKeyEntity);

public sealed record PotionUsedSignal(PotionEffectType PotionEffectType);

/// <summary>The level's vulnerable special towers, in road order.</summary>
public sealed record SpecialTowerEntitiesCreatedSignal(
    List<SpecialTowerEntity> SpecialTowerEntities, Vector3 LevelStartPosition, Vector3 LevelFinishPosition);

public sealed record GateEnteredSignal(GateEntity GateEntity);

public sealed record EventSignal(string EventKey);
