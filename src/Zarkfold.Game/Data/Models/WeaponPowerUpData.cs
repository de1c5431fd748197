namespace Zarkfold.Game;

public class WeaponPowerUpData
{
    public int Id { get; init; }

    /// <summary>The asset's name: analytics reports it, and the paths of the icon and the projectile follow from it.</summary>
    public string Name { get; init; } = "";

    public PowerUpType PowerUpType { get; init; }
    public string Description { get; init; } = "";

    /// <summary>Whether the power-up raises fire power and fire rate.</summary>
    public bool HasStat { get; init; }

    /// <summary>Whether shots pass through armour.</summary>
    public bool Pierce { get; init; }

    /// <summary>Whether the power-up releases a projectile of its own.</summary>
    public bool UsePrefab { get; init; }

    /// <summary>Seconds of firing between two releases.</summary>
    public float Timer { get; set; } = 1;

    /// <summary>Seconds that a released projectile lives.</summary>
    public float LifeTime { get; set; } = 1;

    public float Damage { get; set; }
    public float Speed { get; set; }
    public float FirePower { get => HasStat ? field : 0; init; }
    public float FireRate { get => HasStat ? field : 0; init; }

    public string IconPath => $"PowerUps/Icons/{Name}";
    public string PrefabPath => $"PowerUps/Prefabs/{Name}";

    public Sprite? Icon => Resources.Load<Sprite>(IconPath);
    public Template? Prefab => UsePrefab ? Resources.Load<Template>(PrefabPath) : null;

    public string GetName() => PowerUpType switch
    {
        PowerUpType.None => "",
        PowerUpType.Stat => "Weapon Boost",
        PowerUpType.ArmorPiercing => "Armor Piercing",
        PowerUpType.LaserPower => "Laser Power",
        PowerUpType.SpreadShot => "Spread Shot",
        PowerUpType.FireBall => "Fire Ball",
        PowerUpType.LightningBolt => "Lightning Bolt",
        PowerUpType.ShadowBolt => "Shadow Bolt",
        PowerUpType.Bazooka => "Bazooka",
        PowerUpType.GrenadeLauncher => "Grenade Launcher",
        PowerUpType.LiquidBolt => "Liquid Bolt",
        PowerUpType.SnowBall => "Snow Ball",
        PowerUpType.IcicleBolt => "Icicle Bolt",
        _ => throw new ArgumentOutOfRangeException(nameof(PowerUpType), PowerUpType, "Unknown kind of power-up."),
    };
}

public sealed class ArmorPiercingPowerUpData : WeaponPowerUpData;
