/*
 * Assembles the towers from TowerModels and fills in the entity that runs each kind. Stand makes
 * the common base with collider and death cause, then Plain, Special, Tnt and Moving add their
 * models, label and settings. Hit points are left for the caller to set on the returned entity.
 * Special and Tnt fetch icons and blast templates from Resources, so PowerUpArt and the blasts
 * must be registered before they are called.
 */
namespace Zarkfold.Game.Art;

/// <summary>Where a plain tower keeps its friend.</summary>
public enum TowerFriend
{
    OnTop,
    Inside,
    /// <summary>
    /// Looks like OnTop but lets no friend appear.
    /// </summary>
    None,
}

/// <summary>
/// The towers, for road blocks to place. Each stands on the point given and gets its hit points from the level.
/// </summary>
public static class TowerArt
{
    /// <summary>
    /// Also used for the armour plate and the tutorial target, so a change here resizes those
    /// colliders too.
    /// </summary>
    public const float Width = 2.2f;
    public const float Height = 2.6f;
    /// <summary>
    /// Leaves a gap of 0.1 between towers in neighbouring lanes. Lanes 0 to 4 lie at -4.6, -2.3, 0,
    /// 2.3 and 4.6.
    /// </summary>
    public const float LaneSpacing = 2.3f;

    private const float Depth = 2f;

    /// <summary>
    /// One colour for each of the five lanes, from left to right.
    /// </summary>
    private static readonly Color[] _colors = [0xFF8A2E, 0xFF62AE, 0x9D66FF, 0x1CCFC0, 0x6FD334];

    /// <summary>The x of a lane, from 0 on the left to 4 on the right.</summary>
    public static float Lane(int lane) => (lane - 2) * LaneSpacing;

    public static void Register()
    {
        Resources.RegisterTemplate(TowerEntity.SnowPath, root => AddSnow(root, isHeaped: false));
        Resources.RegisterTemplate(TowerEntity.EmptySnowPath, root => AddSnow(root, isHeaped: true));
    }

    /// <summary>Without a colour the tower takes its lane's.</summary>
    public static TowerEntity Plain(SceneObject parent, Vector3 at, TowerFriend friend = TowerFriend.OnTop, Color? color = null)
    {
        var tower = Stand(parent, "Tower", at);
        var isCage = friend == TowerFriend.Inside;
        // Turns x back into a lane: 2.3 / 2.3 + 2 gives 3. Repeat wraps what lies outside the
        // road, so x = 6.9 gives 5 and then 0, and the index stays within the array.
        var tint = color ?? _colors[(int)Maths.Repeat(MathF.Round(at.X / LaneSpacing) + 2, _colors.Length)];
        var oldLook = tower.AddPart("OldModel", isCage ? TowerModels.Dungeon : TowerModels.Turret, tint);
        // Both looks are built in the same tint and handed to the entity; the old one starts
        // hidden so that they don't overlap.
        oldLook.SetActive(false);
        return tower.Add(new TowerEntity
        {
            IsFlashable = true,
            HealthText = AddHealth(tower, isCage ? 1f : 1.35f),
            OldObstacleObject = oldLook,
            NewObstacleObject = tower.AddPart("NewModel", isCage ? TowerModels.Cage : TowerModels.Blocks, tint),
            FriendSpawnPointTransform = AddTop(tower),
            SpawnFriendInside = isCage,
            CanHaveSnowOnTop = !isCage,
            MaxFriendCount = friend == TowerFriend.None ? 0 : 1,
        });
    }

    /// <summary>A vault under the sign of the power-up that breaks it best. Its friend is a surprise.</summary>
    public static SpecialTowerEntity Special(SceneObject parent, Vector3 at, PowerUpType weakness)
    {
        var tower = Stand(parent, "SpecialTower", at);
        // The type's name finds both the sign's emblem and the icon, so it has to exist in
        // Emblems.
        var name = weakness.ToString();
        tower.AddPart("Model", TowerModels.Vault, PowerUpArt.ColorOf(weakness));
        var sign = tower.AddModel("Sign", Emblems.Of(name), Vector3.Up * (Height + 1.15f)).Turning(new Vector3(0, 70, 0));
        sign.Transform.LocalScale = new Vector3(1.15f);
        sign.CastsShadow = false;
        return tower.Add(new SpecialTowerEntity
        {
            IsFlashable = true,
            HealthText = AddHealth(tower, 1.35f),
            SpawnFriendInside = true,
            FriendsVisible = false,
            CanHaveSnowOnTop = false,
            MaxFriendCount = 1,
            IsVulnerable = true,
            VulnerableTo = weakness,
            Icon = Resources.Require<Sprite>(PowerUpArt.IconPath(name)),
            DestroyParticle = Resources.Require<Template>(PowerUpArt.TowerBurstPath(weakness)),
        });
    }

    public static TntTowerEntity Tnt(SceneObject parent, Vector3 at, params BaseObstacleEntity[] linked)
    {
        var tower = Stand(parent, "TntTower", at);
        var tnt = tower.Add(new TntTowerEntity
        {
            IsFlashable = true,
            HealthText = AddHealth(tower, 0.85f),
            CanHaveSnowOnTop = false,
            BlendShapedTnt = AddDynamite(tower),
            ExplosionParticlePrefab = Resources.Require<Template>(BlastArt.TntBlastPath),
            LinkedExplosionParticlePrefab = Resources.Require<Template>(BlastArt.LinkedBlastPath),
        });
        // Filled after the entity has been added, so the links are not there yet while Add runs.
        // Without any arguments the list gains nothing.
        tnt.LinkedObstacles.AddRange(linked);
        return tnt;
    }

    /// <summary>The bundle of sticks with its burning fuse, and the two blend shapes of its end.</summary>
    public static SceneObject AddDynamite(SceneObject tower)
    {
        var model = tower.AddPart("Dynamite", TowerModels.Dynamite, 0xFF3B3B);
        // Two scales to deform towards: one wide and squat, one narrow and tall.
        model.Add(new BlendShapes(new Vector3(1.45f, 0.85f, 1.45f), new Vector3(0.95f, 1.6f, 0.95f)));
        // No burst but a steady, looping rate turns the one-off sparks into a burning fuse.
        model.AddEffect("Fuse", Effects.Sparks with { Burst = 0, Loops = true, Rate = 40, Speed = (2f, 4f) },
            TowerModels.FuseTip, playOnEnable: true);
        // Fixed to the front of the sticks instead of turning to the camera, so it reads as
        // printed on them.
        model.AddLabel("TNT", 0.78f, new Vector3(0, 1.66f, -1.17f), facesCamera: false).Color = 0xFFD83D;
        return model;
    }

    /// <summary>A tower that shuttles on a belt across the road.</summary>
    public static MovingTowerEntity Moving(SceneObject parent, float z, float fromX = -4.6f, float toX = 4.6f)
    {
        // The tower's centre travels the distance, so its width is added for the two halves that
        // stick out, plus 0.1 at either end. The default path gives 9.2 + 2.2 + 0.2 = 11.6.
        var length = MathF.Abs(toX - fromX) + Width + 0.2f;
        var belt = parent.AddModel("Belt", TowerModels.Belt(length), new Vector3((fromX + toX) / 2, 0, z));
        // A new material for each belt, so that a change made to one belt's material does not show
        // on another.
        belt.SharedMaterial = new Material { Texture = TowerModels.BeltStripes, TextureSize = new Vector2(1.2f, 2.4f) };
        belt.Object.AddModel("Rails", TowerModels.BeltRails(length));

        var tower = Stand(parent, "MovingTower", new Vector3(fromX, 0, z));
        tower.AddPart("Model", TowerModels.Wagon, 0xC85CFF);
        // Kinematic, because the tween sets the position and forces should not.
        tower.Add(new RigidBody { IsKinematic = true });
        // Dividing by 2.4 keeps the average speed at 2.4 units a second for any path; the default
        // 9.2 takes about 3.8 seconds one way.
        tower.Add(new Shuttle(toX, MathF.Abs(toX - fromX) / 2.4f));
        return tower.Add(new MovingTowerEntity
        {
            IsFlashable = true,
            HealthText = AddHealth(tower, 1.5f),
            FriendSpawnPointTransform = AddTop(tower),
            MaxFriendCount = 1,
            PlatformRenderer = belt,
        });
    }

    private static SceneObject Stand(SceneObject parent, string name, Vector3 at)
    {
        var tower = parent.CreateChild(name, at).Solid(LayerNames.Obstacle, Width, Height, Depth);
        DeathCauseArt.Solid(tower);
        return tower;
    }

    private static Transform AddTop(SceneObject tower) => tower.CreateChild("FriendSpawnPoint", Vector3.Up * Height).Transform;

    /// <summary>
    /// The tower is 2 deep with its front at -1, so the text floats 0.35 before it. Its width limit
    /// stays 0.4 below the tower's.
    /// </summary>
    private static Label AddHealth(SceneObject tower, float height) =>
        tower.AddLabel("", 1.2f, new Vector3(0, height, -1.35f), Width - 0.4f);

    private static void AddSnow(SceneObject root, bool isHeaped) =>
        root.AddModel("Snow", TowerModels.Snow(isHeaped), Vector3.Up * Height);

    /// <summary>
    /// Slides its object between the x it has on start and toX, both measured in the parent's
    /// space. Yoyo plays each second pass backwards, so the tower returns smoothly instead of
    /// jumping to the start.
    /// </summary>
    private sealed class Shuttle(float toX, float seconds) : Component
    {
        protected override void OnStart() =>
            Transform.TweenLocalAxis(0, toX, seconds).WithEase(Ease.InOutSine).Loops(Tween.Forever, LoopKind.Yoyo);
    }
}
