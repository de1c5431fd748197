using Vosk.ObjectPooling;

namespace Zarkfold.Game;

/// <summary>A big obstacle that may hold a friend, who is set free when it falls.</summary>
public class TowerEntity : BaseObstacleEntity
{
    public const string SnowPath = "Prefabs/Christmas/SnowOnTower";
    public const string EmptySnowPath = "Prefabs/Christmas/SnowOnEmptyTower";

    /// <summary>The tower's own transform when the friend sits inside.</summary>
    public Transform FriendSpawnPointTransform { get => SpawnFriendInside ? Transform : field ?? Transform; init; }

    public bool SpawnFriendInside { get; init; }

    /// <summary>Whether a friend inside is shown.</summary>
    public bool FriendsVisible { get; init; } = true;

    public bool CanHaveSnowOnTop { get; init; } = true;
    public List<FriendEntity> FriendEntities { get; } = [];

    /// <summary>With 0 the tower never gets a friend; it never gets more than one.</summary>
    public int MaxFriendCount { get; init; }

    public SceneObject? OldObstacleObject { get; init; }
    public SceneObject? NewObstacleObject { get; init; }

    public override Type Type => typeof(TowerEntity);

    public void ChangeObstacleModel(bool isNewEnviroment)
    {
        if (OldObstacleObject == null || NewObstacleObject == null)
            return;
        NewObstacleObject.SetActive(isNewEnviroment);
        OldObstacleObject.SetActive(!isNewEnviroment);
    }

    protected override void OnStart()
    {
        if (GameValues.IsChristmasEventActive && CanHaveSnowOnTop && _preferencesManager.ChristmasDecorationEnabled)
            Resources.Require<Template>(FriendEntities.Count > 0 ? SnowPath : EmptySnowPath).Instantiate(Transform);
    }

    protected override void OnObstacleDestroy() => _signalBus.Fire(new TowerDestroySignal(this));
}

/// <summary>A tower that is weak against one kind of power-up and hardened against everything else.</summary>
public sealed class SpecialTowerEntity : TowerEntity
{
    /// <summary>Marks the tower on the progress bar.</summary>
    public Sprite? Icon { get; init; }

    public bool IsVulnerable { get; init; }
    public PowerUpType VulnerableTo { get; init; }

    /// <summary>Plays in place of the debris.</summary>
    public Template? DestroyParticle { get; init; }

    public Vector3 ParticleSpawnOffset { get; init; } = new(0, 0.1f, 0);

    public void Hit(float damage, PowerUpType powerUpType)
    {
        if (IsVulnerable)
        {
            damage *= powerUpType == VulnerableTo
                ? GameValues.SpecialTowerDamageMultiplier
                : GameValues.SpecialTowerDamageMultiplierToRegular;
        }
        Hit(damage);
    }

    public override void OnBulletHit(float damage, bool pierce) =>
        Hit(damage, pierce ? PowerUpType.ArmorPiercing : PowerUpType.None);

    protected override void OnObstacleDestroy()
    {
        DestroyParticle?.Spawn().Transform.Position = Transform.Position + ParticleSpawnOffset;
        base.OnObstacleDestroy();
    }

    protected override void PlayExplosionParticle()
    {
        if (DestroyParticle == null)
            base.PlayExplosionParticle();
    }
}
