/*
 * Registers the templates of the player, the friend and the enemy, and holds the particle effects
 * of their deaths and potions. Each builder starts with AddWalker, which gives a squeezed root its
 * capsule, rigid body and PathFollower, and ends by adding the entity, once the parts it relies on
 * exist. Effects and looks hang on children made by AddTrueSize, which undo the squeeze. An enemy
 * takes its body from a template of EnemyArt, which has to be registered by the time the enemy is
 * built.
 */
namespace Zarkfold.Game.Art;

/// <summary>The player, the friend and the enemy: bodies, colliders and effects around the figures.</summary>
public static class ActorArt
{
    public const string PlayerPath = "Prefabs/Player";
    public const string FriendPath = "Prefabs/Friend";
    public const string EnemyPath = "Prefabs/Enemy";

    private const float Height = 2.2f;
    private const float WoundGlow = 0.6f;

    /// <summary>Together with <see cref="BaseCharacter.ModelScale"/> this makes 1.</summary>
    private static readonly Vector3 _rootScale = new(0.25f, 0.9f, 0.25f);

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above the death
    /// effects that copy it, or they would read it before it is set.
    /// </summary>
    private static readonly ParticleEffect _splash = Effects.Debris with
    {
        Mesh = Effects.Blob,
        Burst = 14,
        Area = new Vector3(0.5f, 1.6f, 0.5f),
        Speed = (3f, 7f),
        Size = (0.28f, 0.62f),
        Lifetime = (0.5f, 0.8f),
    };

    private static readonly ParticleEffect _gangDeath = _splash with { Colors = [Theme.Blue, 0x7CC8FF, Color.White] };
    private static readonly ParticleEffect _enemyDeath = _splash with { Colors = [Theme.Red, 0xC21F3D, 0xFF9A7A] };
    private static readonly ParticleEffect _deathPuff = Effects.Puff with { Burst = 4, Area = new Vector3(0.4f, 1f, 0.4f) };

    /// <summary>The end of the run: larger, with a ring and a flash, so that it reads from the top of the screen.</summary>
    private static readonly ParticleEffect _playerDeath = _gangDeath with { Burst = 30, Speed = (4f, 10f), Size = (0.34f, 0.78f) };

    private static readonly ParticleEffect _playerDeathRing = BlastArt.Ring with { Size = 4.5f, Lifetime = 0.45f, Colors = [0x7CC8FF] };
    private static readonly ParticleEffect _playerDeathFlash = Effects.Flash with { Size = 4f, Lifetime = 0.3f, Colors = [Color.White] };

    /// <summary>
    /// One play lasts 1.2 seconds at a rate of 34, so about 41 sparkles. They are white, which
    /// leaves the colour to the tint set in AddPotion.
    /// </summary>
    private static readonly ParticleEffect _potion = Effects.Twinkle with
    {
        Loops = false,
        Duration = 1.2f,
        Rate = 34,
        Area = new Vector3(1.8f, 0.8f, 1.8f),
        Speed = (2f, 4f),
        Size = (1.1f, 1.9f),
        Spread = 8,
        Colors = [Color.White],
    };

    private static readonly ParticleEffect _potionRing = BlastArt.Ring with { Size = 4.2f, Lifetime = 0.55f, IsLocal = true };

    public static void Register()
    {
        Resources.RegisterTemplate(PlayerPath, BuildPlayer);
        Resources.RegisterTemplate(FriendPath, root =>
        {
            // Friends have to catch up with a gang that runs at 3.
            AddWalker(root, LayerNames.Friend, 0.36f, new PathFollower { MaxSpeed = 8f, MaxAcceleration = 40f, Enabled = false });
            AddDeath(AddTrueSize(root, "Effects"), _gangDeath);
            root.Add<FriendEntity>();
        });
        Resources.RegisterTemplate(EnemyPath, root =>
        {
            var enemy = new EnemyEntity();
            BuildEnemy(root, enemy);
            // The flash is added at the first wound if the root has none, and reused from then on.
            enemy.Wounded += () => (root.Get<HitFlash>() ?? HitFlash.AddTo(root)).Play(WoundGlow);
        });
    }

    /// <summary>Builds any kind of enemy, with one hidden child for each season.</summary>
    public static void BuildEnemy(SceneObject root, EnemyEntity enemy)
    {
        AddWalker(root, LayerNames.Enemy, 0.45f, new PathFollower { MaxSpeed = 3.5f, DrivesBodyVelocity = true });
        // The index is compared with the season's number, so the order matters: 0 is BodyPath, 1
        // is ChristmasBodyPath. Any other season would leave both looks empty.
        foreach (var (season, path) in new[] { EnemyArt.BodyPath, EnemyArt.ChristmasBodyPath }.Index())
        {
            var look = AddTrueSize(root, Path.GetFileName(path));
            look.SetActive(false);

            // A whole group is made in one frame, so no figure is built for a season that will not show it.
            if (season != (int)GameValues.CurrentSeason)
                continue;
            Resources.Require<Template>(path).Instantiate(look.Transform);
            AddDeath(look, _enemyDeath);
        }
        root.Add(enemy);
    }

    private static void BuildPlayer(SceneObject root)
    {
        AddWalker(root, LayerNames.Player, 0.36f, new PathFollower { DrivesBodyVelocity = true, Enabled = false });
        var effects = AddTrueSize(root, "Effects");
        var death = AddDeath(effects, _playerDeath);
        death.AddEffect("Ring", _playerDeathRing);
        death.AddEffect("Flash", _playerDeathFlash);
        root.Add(new PlayerEntity
        {
            FirePowerPotionParticle = AddPotion(effects, "FirePowerPotion", Theme.Orange),
            FireRatePotionParticle = AddPotion(effects, "FireRatePotion", Theme.Teal),
        });
    }

    private static void AddWalker(SceneObject root, int layer, float radius, PathFollower follower)
    {
        (root.Layer, root.Transform.LocalScale) = (layer, _rootScale);
        // The root scales its collider, so sizes are divided by that scale first: 2.2 / 0.9 gives
        // a local height of about 2.44, and a radius of 0.36 becomes 1.44. The centre at half the
        // height puts the capsule's foot on the origin.
        var height = Height / _rootScale.Y;
        root.Add(new CapsuleCollider { Radius = radius / _rootScale.X, Height = height, Center = Vector3.Up * height / 2 });
        // Only turning about y stays free, which keeps the figure upright. Friction goes to the
        // friend alone, whose follower does not set DrivesBodyVelocity as the other two do.
        root.Add(new RigidBody { FreezeRotation = Axes.X | Axes.Z, GroundFriction = layer == LayerNames.Friend ? 30f : 0f });
        root.Add(follower);
    }

    private static SceneObject AddTrueSize(SceneObject root, string name)
    {
        var child = root.CreateChild(name);
        child.Transform.LocalScale = BaseCharacter.ModelScale;
        return child;
    }

    private static SceneObject AddDeath(SceneObject parent, ParticleEffect effect)
    {
        // The parent has to be of true size: the effect then sits 1.1 up, at the figure's middle.
        // Directly under the root it would end up at 0.99 and be squeezed.
        var death = parent.AddEffect("Death", effect, Vector3.Up * Height / 2).Object;
        death.Add<CharacterParticleEntity>();
        death.AddEffect("Puff", _deathPuff);
        return death;
    }

    private static ParticleSystem AddPotion(SceneObject parent, string name, Color color)
    {
        var sparkles = parent.AddEffect(name, _potion, Vector3.Up * 0.4f);
        sparkles.Tint = color.Lighter(0.3f);
        sparkles.Object.AddEffect("Ring", _potionRing, Vector3.Up * 1.2f).Tint = color;
        return sparkles;
    }
}
