/*
 * Gives tests a bare range with a running player, on which they place friends, towers and other
 * things by hand. The constructor loads the test scene, strips it and starts the run; the helpers
 * then build on that scene through the game's own pools and templates. Time moves only when the
 * driver is told to advance, and disposing the range disposes its game.
 */
using Zarkfold.Game.Art;

namespace Zarkfold.Game.Tests;

/// <summary>
/// The real game on its test range, cleared of everything but the player, who has fire power 1 and fire rate 1.
/// </summary>
public sealed class EmptyRange : IDisposable
{
    /// <summary>
    /// The Game property is initialised before this body runs, so the switches are set on a game
    /// that exists already, yet before its scene loads.
    /// </summary>
    public EmptyRange(params string[] powerUps)
    {
        (GameValues.IsWeaponFeatureActive, GameValues.IsWeaponProgressActive, GameValues.IsWeaponPowerUpsActive) =
            (false, false, true);
        Scenes.LoadNow(GameplayTestControls.SceneName);
        Player = Game.Resolve<GameplayTestScene>().Player;
        Game.Resolve<GameplayTestScene>().Exhibits.DestroyNow();
        Scenes.FindAll<FriendEntity>(includeInactive: true).ForEach(friend => friend.Object.DestroyNow());
        // The weapon keeps its list object and only the contents change; with no names given it
        // ends up with no power-ups.
        Weapon.PowerUpData.Clear();
        Weapon.PowerUpData.AddRange(Game.Resolve<List<WeaponPowerUpData>>().Where(powerUp => powerUps.Contains(powerUp.Name)));
        Player.StartRunning();
        Road = SceneObject.Create("Road");
        Game.Driver.Frames(1);
    }

    public TestGame Game { get; } = new();
    public PlayerEntity Player { get; }
    public SceneObject Road { get; }
    public Weapon Weapon => Game.Resolve<Weapon>();
    public BulletEntity.Pool Bullets => Game.Resolve<BulletEntity.Pool>();

    /// <summary>A point on the ground in the player's line of fire.</summary>
    public static Vector3 Ahead(float z) => new(0, 0, z);

    public static void Meet(int a, int b) => Physics.IgnoreLayers(a, b, ignore: false);

    /// <summary>A list that fills with the signals of a kind as they are fired.</summary>
    public List<T> Heard<T>()
    {
        // The list holds only what is fired after this call, so a test must ask for it before it
        // causes the signal.
        var (bus, heard) = (Game.Resolve<SignalBus>(), new List<T>());
        bus.Declare<T>();
        bus.Subscribe<T>(heard.Add);
        return heard;
    }

    public FriendEntity Friend(Vector3 at) => Game.Resolve<FriendEntity.Pool>().Spawn(at);

    public FriendEntity GangMember(Vector3 at)
    {
        var friend = Friend(at);
        friend.PrepareForSaving();
        Player.AddFriendEntity(friend);
        return friend;
    }

    public T Place<T>(Func<SceneObject, T> build)
    {
        // The builder's result reaches the caller through this captured local, which is filled
        // while Instantiate runs the template.
        T built = default!;
        new Template("Block", block => built = build(block)).Instantiate(Road.Transform);
        return built;
    }

    public TowerEntity Tower(Vector3 at, int health) =>
        Place(block => TowerArt.Plain(block, at)).With(t => t.OverrideHealth(health));

    public BulletEntity Shoot(bool pierce = false) => Bullets.Spawn(Player, 12, 3, pierce, 0);

    public void Wait(float seconds) => Game.Driver.Wait(seconds);

    public void HoldFire(float seconds)
    {
        // The finger rests in the middle of the screen, so holding fire does not steer to one
        // side.
        Game.Driver.Press(new Vector2(0.5f, 0.5f));
        Wait(seconds);
        Game.Driver.Release();
        Game.Driver.Frames(2);
    }

    public void Dispose() => Game.Dispose();
}
