/*
 * Builds the coin box, barrel, wall, armour plate and tutorial target under a given parent and
 * returns the ObstacleEntity that holds the hit points. The barrel, the breakable wall and the
 * armour go through Shootable, which adds collider, model, death cause and health label; the
 * others need different settings and do this themselves. The meshes stand on y = 0 with their
 * front towards -z, where the labels hang. Register has to run before a coin box is made, because
 * its material is fetched from Resources by path.
 */
namespace Zarkfold.Game.Art;

/// <summary>The lesser obstacles, for road blocks to place. All are tall enough to be met by a bullet.</summary>
public static class ObstacleArt
{
    public const string CoinBoxMaterialPath = "Materials/CoinBox";
    public const string AlternativeCoinBoxMaterialPath = "Materials/AlternativeCoinBox";

    private static readonly Color _steel = 0x6A6F9E, _steelShade = 0x3A3960, _warning = 0xFFCB2B;

    /// <summary>Shared by all coin boxes; the level gives it the world's colours.</summary>
    public static Material CoinBoxMaterial => Resources.Require<Material>(CoinBoxMaterialPath);

    public static Material AlternativeCoinBoxMaterial => Resources.Require<Material>(AlternativeCoinBoxMaterialPath);

    private static Mesh CoinBoxMesh => Models.Mesh("Obstacle/CoinBox", m =>
    {
        m.Tint(0.92f, 1f).Box(new(0, 0.75f, 0), new(1.3f, 1.4f, 1.3f));
        m.Paint(0xFFF6E6).Box(new(0, 1.5f, 0), new(1.44f, 0.22f, 1.44f)).Box(new(0, 0.09f, 0), new(1.44f, 0.18f, 1.44f));
        // The lid is centred at 1.5 and 0.22 high, so it ends at 1.61. The sheet lies 0.01 above
        // that to keep the two surfaces from coinciding.
        m.Tint(0.75f).Sheet(new(0, 1.62f, 0), new(1.1f));
        // The moved and tilted frame holds until the using block ends, so the pick-up's own
        // drawing code can be reused without knowing where it stands.
        using (m.At(new(0, 2.1f, 0), new(18, 0, 0), 0.95f))
            PickUpArt.DrawCoin(m);
    });

    private static Mesh BarrelMesh => Models.Mesh("Obstacle/Barrel", m =>
    {
        // The profile is given as pairs of radius and height. Its last point has radius 0, which
        // closes the top at 1.9; the disc below sits 0.01 above it.
        m.Tint(0.85f, 1f)
            .Lathe(default, 8, true, new(0.62f, 0), new(0.8f, 0.6f), new(0.8f, 1.3f), new(0.62f, 1.9f), new(0, 1.9f));
        m.Paint(_steel).Cylinder(new(0, 0.34f, 0), 0.8f, 0.15f).Cylinder(new(0, 1.41f, 0), 0.8f, 0.15f);
        m.Tint(0.6f).Disc(new(0, 1.91f, 0), 0.48f, 8);
    });

    private static Mesh ArmorMesh => Models.Mesh("Obstacle/Armor", m =>
    {
        m.Paint(_steelShade, _steel)
            .Mirror(() => m.Taper(new(0.6f, 0, 0.3f), new(0.25f, 0.9f), new(0.25f, 0.15f), 1.5f, new(0, -0.1f)));
        m.Prism(new(0, 0, 0.05f), 0.24f, new(-0.75f, 0.05f), new(-1.1f, 0.6f), new(-1.1f, 1.85f), new(0, 2.2f), new(1.1f, 1.85f),
            new(1.1f, 0.6f), new(0.75f, 0.05f));
        // The same outline drawn smaller and further forward, so the darker plate shows as a rim.
        // Its front is at -0.1 - 0.16 / 2 = -0.18, which is where the bolts are centred.
        m.Tint(0.85f, 1f).Prism(new(0, 0, -0.1f), 0.16f, new(-0.65f, 0.22f), new(-0.92f, 0.66f), new(-0.92f, 1.73f),
            new(0, 2.02f), new(0.92f, 1.73f), new(0.92f, 0.66f), new(0.65f, 0.22f));
        m.Paint(_warning).Mirror(() => m.Ball(new(0.72f, 1.6f, -0.18f), 0.1f, 4).Ball(new(0.56f, 0.42f, -0.18f), 0.1f, 4));
    });

    private static Mesh TargetMesh => Models.Mesh("Obstacle/Target", m =>
    {
        m.Paint(_steelShade, _steel).Taper(default, new(1.5f, 0.9f), new(0.4f, 0.3f), 0.7f);
        // The discs shrink from 1.1 to 0.8 to 0.5 while their fronts step forward from -0.12 to
        // -0.17 to -0.22, so a smaller one is not hidden in a larger. The middle one is painted
        // white; the other two are left to the part's tint, which is what the tutorial target
        // changes.
        for (var ring = 0; ring < 3; ring++)
        {
            (ring == 1 ? m.Paint(Color.White) : m.Tint())
                .Rod(new(0, 1.65f, 0.15f), new(0, 1.65f, -0.12f - ring * 0.05f), 1.1f - ring * 0.3f, sides: 14);
        }
    });

    public static void Register()
    {
        Resources.Register(CoinBoxMaterialPath, () => EntityAssets.Glossy(0xFFB92E));
        Resources.Register(AlternativeCoinBoxMaterialPath, () => EntityAssets.Glossy(0xB070FF));
    }

    public static ObstacleEntity CoinBox(SceneObject parent, Vector3 at, int health = 1)
    {
        // The collider is 2 high although the lid ends at 1.61, so it also covers part of the coin
        // on top.
        var box = parent.CreateChild("CoinBox", at).Solid(LayerNames.Obstacle, 1.4f, 2f, 1.3f);
        DeathCauseArt.Solid(box);
        box.AddPart("Model", CoinBoxMesh, CoinBoxMaterial);
        return box.Add(new ObstacleEntity
        {
            Health = health,
            IsFlashable = true,
            IsCoinAnimationPlayable = true,
            HealthText = box.AddLabel("", 0.9f, new Vector3(0, 0.95f, -0.95f), 1.4f),
        });
    }

    public static ObstacleEntity Barrel(SceneObject parent, Vector3 at, int health) =>
        Shootable(parent.CreateChild("Barrel", at), BarrelMesh, 0xF0A04B, new Vector3(1.5f, 1.9f, 1.5f), health);

    /// <summary>Bricks with hit points, or without any a striped barrier that nothing breaks.</summary>
    public static ObstacleEntity Wall(SceneObject parent, Vector3 at, float width, int? health = null)
    {
        var wall = parent.CreateChild("Wall", at);
        // Only null gives the barrier. A health of 0 still matches here and builds bricks with
        // zero hit points.
        if (health is { } points)
            return Shootable(wall, Bricks(width), 0xF0674A, new Vector3(width, 2f, 0.9f), points);
        DeathCauseArt.Solid(wall);
        wall.Solid(LayerNames.Obstacle, width, 1.9f, 0.9f).AddPart("Model", Barrier(width), _warning);
        // The barrier has no health label, so updating the text is switched off along with
        // destruction.
        return wall.Add(new ObstacleEntity { IsDestroyable = false, IsFlashable = true, IsHealthTextUpdatable = false });
    }

    /// <summary>A shield that piercing bullets wear down without being stopped.</summary>
    public static ObstacleEntity Armor(SceneObject parent, Vector3 at, int health)
    {
        var plate = parent.CreateChild("Armor", at);
        // The tag is what sets this apart from other shootable obstacles; the rest of the set-up
        // is shared.
        plate.Tag = BulletEntity.ArmorPenetrableTag;
        // The width equals that of the mesh, whose outline runs from -1.1 to 1.1.
        return Shootable(plate, ArmorMesh, 0xA9C0E8, new Vector3(TowerArt.Width, 2.1f, 0.5f), health);
    }

    /// <summary>A target that cycles through colours. It does not flash, which would undo its colour.</summary>
    public static ObstacleEntity Tutorial(SceneObject parent, Vector3 at, int health = 3)
    {
        var target = parent.CreateChild("TutorialObstacle", at).Solid(LayerNames.Obstacle, TowerArt.Width, 2.7f, 0.6f);
        DeathCauseArt.Solid(target, blinks: false);
        // The colour cycle is added to the model's object, while the hit points sit on the target
        // itself. The list ends with the red that the model starts in, so a run through it comes
        // back to the first colour.
        target.AddPart("Model", TargetMesh, Theme.Red)
            .Add(new TutorialObstacleEntity { EndColors = [Theme.Orange, Theme.Pink, Theme.Purple, Theme.Red] });
        return target.Add(new ObstacleEntity
        {
            Health = health,
            HealthText = target.AddLabel("", 1.1f, new Vector3(0, 1.8f, -0.6f)),
        });
    }

    /// <summary>
    /// Takes an object already placed under its parent, gives it a collider of the stated size and
    /// adds the entity last, when the label it refers to exists.
    /// </summary>
    private static ObstacleEntity Shootable(SceneObject obstacle, Mesh mesh, Color tint, Vector3 size, int health)
    {
        obstacle.Solid(LayerNames.Obstacle, size.X, size.Y, size.Z).AddPart("Model", mesh, tint);
        DeathCauseArt.Solid(obstacle);
        // Measured from the front face, so that thick and thin obstacles both keep the text clear
        // of the model: a barrel 1.5 deep gets z = -1.1, armour 0.5 deep gets -0.6. The obstacle's
        // width is passed on as the label's limit.
        var label = obstacle.AddLabel("", 1.05f, new Vector3(0, 1.15f, -size.Z / 2 - 0.35f), size.X);
        return obstacle.Add(new ObstacleEntity { Health = health, IsFlashable = true, HealthText = label });
    }

    /// <summary>
    /// The width is part of the mesh's key because the shape depends on it; the name alone would
    /// stand for walls of different sizes.
    /// </summary>
    private static Mesh Bricks(float width) => Models.Mesh(("Obstacle/Bricks", width), m =>
    {
        m.Paint(0xE8D8C8, 0xFFF6E6).Box(new(0, 0.92f, 0), new(width - 0.1f, 1.84f, 0.74f))
            .Box(new(0, 1.92f, 0), new(width, 0.18f, 0.96f));
        // Picks the whole number of bricks that brings their width closest to 1.1, and at least
        // one. A wall of 4.4 gets 4 bricks of 1.1, one of 3 gets 3 of 1.0, and one of 0.5 a single
        // brick of 0.5.
        var brick = width / MathF.Max(1, MathF.Round(width / 1.1f));
        for (var row = 0; row < 3; row++)
        {
            // Minus binds before %, so the offset is 0 for rows 0 and 2 and half a brick to the
            // left for row 1. Counting i from the row number shifts the shades as well. The margin
            // of 0.01 stops rounding errors in x from adding a sliver at the right end.
            for (var (x, i) = (-row % 2 * brick / 2, row); x < width - 0.01f; x += brick, i++)
            {
                // Cuts the bricks off at the wall's ends. At width 4.4 the middle row starts at
                // -0.55, so its first brick becomes 0 to 0.55 and its last 3.85 to 4.4.
                var (left, right) = (MathF.Max(x, 0), MathF.Min(x + brick, width));
                // Here x runs from 0 to width, so half the width is taken off to centre the brick.
                // The 0.07 taken from its length leaves a joint through which the paler block
                // behind shows.
                m.Tint(1f - i % 3 * 0.08f)
                    .Box(new((left + right - width) / 2, 0.31f + row * 0.6f, 0), new(right - left - 0.07f, 0.53f, 0.88f));
            }
        }
    });

    private static Mesh Barrier(float width) => Models.Mesh(("Obstacle/Barrier", width), m =>
    {
        m.Paint(0x9A9DBD, 0xCFD2E8).Taper(default, new(width, 1.1f), new(width, 0.6f), 0.7f);
        m.Tint().Box(new(0, 1.3f, 0), new(width, 1.2f, 0.6f), 0.06f);
        // Rounds down, so stripes stay at least 0.9 apart once the wall is that wide: 12 gives 13
        // stripes, about 0.92 apart. A narrower wall still gets one.
        var stripes = Math.Max(1, (int)(width / 0.9f));
        for (var i = 0; i < stripes; i++)
        {
            var x = (i + 0.5f) * width / stripes - width / 2;
            // A slanted stripe reaching 0.4 to either side of x. The panel is 0.6 deep with its
            // face at -0.3, so -0.31 puts the stripe just in front of it.
            m.Paint(_steelShade).Polygon(Vector3.Back,
                new(x - 0.4f, 0.77f, -0.31f), new(x, 0.77f, -0.31f), new(x + 0.4f, 1.83f, -0.31f), new(x, 1.83f, -0.31f));
            m.Paint(0x9A9DBD, Color.White).Cone(new(x, 1.9f, 0), 0.22f, 0.5f, 4);
        }
    });
}
