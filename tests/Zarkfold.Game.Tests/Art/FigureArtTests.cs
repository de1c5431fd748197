/*
 * Builds the models that the catalogues and art classes name, and checks their triangle counts,
 * animation states and thumbnails. Build makes a model from a resource path and holds it to a
 * budget; Play then runs named states on its animator.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Game.Tests;

public sealed class FigureArtTests
{
    [Fact]
    public void Every_catalogued_model_builds_within_its_budget_and_has_its_states_and_picture()
    {
        // The variable is not read again; it keeps a game alive while the resources are loaded and
        // built.
        using var game = new TestGame();

        foreach (var character in Catalogues.LoadCharacters())
        {
            var model = Build(character.PrefabResourcePath, maxTriangles: 500);
            Assert.NotNull(model.Get<CharacterModelEntity>());
            Play(model, "Idle", "Run", "CrouchFiring", "Vehicle", "Dance");
        }
        foreach (var weapon in Catalogues.LoadWeapons())
        {
            Assert.NotNull(Build(weapon.PrefabResourcePath, maxTriangles: 170).Get<WeaponEntity>());
            Build(weapon.BulletVisualResourcePath, maxTriangles: 24);
        }
        foreach (var vehicle in Catalogues.LoadVehicles())
            Build(vehicle.PrefabResourcePath, maxTriangles: 160);
        Build(CharacterArt.SantaHatPath, maxTriangles: 100);
        Play(Build(EnemyArt.BodyPath, maxTriangles: 500), "Run");
        Play(Build(EnemyArt.ChristmasBodyPath, maxTriangles: 550), "Run");

        // The exact counts keep the loop below from passing on an empty or shortened list, so a
        // new boss means a new number here.
        Assert.Equal((11, 2), (BossArt.All.Count, BossArt.Themed.Count));
        // Bosses are built from a template made on the spot instead of a resource path, so they
        // bypass Build and have no triangle budget.
        foreach (var boss in BossArt.All.Concat(BossArt.Themed))
            Play(new Template(boss.Name, root => BossArt.Build(root, boss)).BuildDormant(), "Run", "Stomp", "FallBackDeath");

        Assert.All(
            Catalogues.LoadCharacters().Select(character => character.ThumbnailResourcePath)
                .Concat(Catalogues.LoadWeapons().Select(weapon => weapon.ThumbnailResourcePath))
                .Concat(Catalogues.LoadVehicles().Select(vehicle => vehicle.ThumbnailResourcePath)),
            path => Assert.NotNull(Resources.Load<Sprite>(path)));
    }

    private static SceneObject Build(string path, int maxTriangles)
    {
        var model = Resources.Require<Template>(path).BuildDormant();
        var triangles = model.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
        Assert.True(triangles <= maxTriangles, $"{path} has {triangles} triangles.");
        return model;
    }

    /// <summary>
    /// Nothing is asserted here: a state fails the test only if finding the animator or playing the
    /// state throws.
    /// </summary>
    private static void Play(SceneObject model, params string[] states)
    {
        foreach (var state in states)
            model.Require<Animator>().Play(state, 0.5f);
    }
}
