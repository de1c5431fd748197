/*
 * Runs the test range. Initialize subscribes to the signals and gives each tower with room for a
 * friend exactly one, then starts the player; Tick turns the finger into steering and fire. A
 * falling tower sends its friends after the player, and a separate signal adds them to the gang.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>On the range the gang moves only sideways and nobody dies; freed friends join it.</summary>
public sealed class GameplayTestMediator : BaseSceneMediator
{
    private const float SteeringLimit = 7.5f;

    [Inject] private readonly GameplayTestScene _scene = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly FriendEntity.Pool _friendPool = null!;

    public override void Initialize()
    {
        _signalBus.Subscribe<TowerDestroySignal>(signal =>
            signal.TowerEntity.FriendEntities.ForEach(f => f.Follow(_scene.Player)));
        _signalBus.Subscribe<FriendJoinGangSignal>(signal => _scene.Player.AddFriendEntity(signal.FriendEntity));
        foreach (var tower in _scene.Exhibits.GetAllInChildren<TowerEntity>().Where(tower => tower.MaxFriendCount > 0))
        {
            var friend = _friendPool.Spawn(tower.FriendSpawnPointTransform.Position);
            // Only a friend inside the tower is frozen, and shown or hidden as the tower asks.
            if (tower.SpawnFriendInside)
                friend.Freeze(true, tower.FriendsVisible);
            tower.FriendEntities.Add(friend);
        }
        _scene.Player.StartRunning();
    }

    public override void Tick()
    {
        // A finger over the UI counts as released, so pressing a button neither steers nor fires.
        if (Input.Finger is not { IsDown: true, IsOverUi: false } finger)
        {
            _scene.Player.OnRelease();
            return;
        }
        _scene.Player.OnFingerDown();
        _scene.Player.MoveHorizontally(-SteeringLimit, SteeringLimit, Camera.ScreenToViewport(finger.ScreenPosition).X);
        _scene.Player.KeepFiring();
    }
}
