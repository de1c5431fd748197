/*
 * Handles what happens on the road: gates, towers, obstacles, keys, potions and the finger that
 * steers. Friends come in two steps: SendAfterPlayer lists them as candidates, and OnGangJoin
 * moves them into Player.Friends when they arrive. Each change to either list has to be followed
 * by UpdatePhysicsMatrix, which derives from both whether the player collides with obstacles. The
 * kill counters raised here become the level's coins, and the count of reached blocks drives the
 * progress bar.
 */
using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    private const string Fill = "Fill";
    private const float FillSeconds = 5f;
    private const float GateSpawnSpread = 2f;

    /// <summary>Friends on their way to the gang.</summary>
    private readonly List<FriendEntity> _friendCandidateEntities = [];

    private readonly HashSet<RoadBlockEntity> _reachedRoadBlockEntities = [];

    [Inject("RoadBlockCount")] private readonly int _roadBlockCount = 0;

    /// <summary>
    /// Raised for each road block reached and once more by Win, as both go through
    /// IncreaseProgressBar.
    /// </summary>
    private int _reachedBlockCount;
    private int _killedObstacleAmount;
    private int _killedTowerAmount;

    public void OnGateEntered(GateEnteredSignal signal)
    {
        var friends = Player.Friends;
        // The gate gives the new size and the loops make up the difference: with 5 friends, a
        // result of 8 sends 3 more and a result of 2 takes the last 3 away. Friends still on their
        // way are not counted.
        var change = signal.GateEntity.EvaluateWith(friends.Count) - friends.Count;
        // Each signal must have taken its friend out of the list, as OnGangLeave does, before the
        // next pass reads the last one. The count test ends the loop when the gate takes more than
        // there are: a result of -3 with 5 friends asks for 8 and stops after 5.
        for (; change < 0 && friends.Count > 0; change++)
            _signalBus.Fire(new FriendLeaveGangSignal(friends[^1]));
        for (; change > 0; change--)
        {
            var offset = new Vector3(
                Rng.Game.Range(-GateSpawnSpread, GateSpawnSpread), 1, Rng.Game.Range(-GateSpawnSpread, GateSpawnSpread));
            var friend = _friendEntityPool.Spawn(signal.GateEntity.Transform.Position + offset);
            Mount(friend);
            SendAfterPlayer(friend);
        }
        UpdatePhysicsMatrix();
    }

    public void OnTowerDestroy(TowerDestroySignal signal)
    {
        foreach (var friend in signal.TowerEntity.FriendEntities)
            SendAfterPlayer(friend);
        UpdatePhysicsMatrix();
        _killedTowerAmount++;
    }

    public void OnGangJoin(FriendJoinGangSignal signal)
    {
        _friendCandidateEntities.Remove(signal.FriendEntity);
        Player.AddFriendEntity(signal.FriendEntity);
        // Only after both moves: in between, a lone friend is in neither list, and the player
        // would start to collide with obstacles.
        UpdatePhysicsMatrix();
    }

    public void OnGangLeave(FriendLeaveGangSignal signal)
    {
        Player.RemoveFriendEntity(signal.FriendEntity);
        signal.FriendEntity.PlayDeathAnimation();
        // Once the last friend is gone and none is on the way, obstacles block the player again.
        UpdatePhysicsMatrix();
        _vibrationManager.Haptic(HapticType.HeavyImpact);
    }

    public void OnRoadReached(RoadReachedSignal signal)
    {
        IncreaseProgressBar();
        _reachedRoadBlockEntities.Add(signal.RoadBlockEntity);
    }

    public void OnObstacleDestroy() => _killedObstacleAmount++;

    public void OnChestKeyCollect(ChestKeyCollectSignal signal)
    {
        var counter = _scene.GameView.KeysLabel;
        _scene.PlayCollectingChestKeyAnimation(signal.ChestKeyEntity, _scene.WorldPointOf(counter.Rect));
        // The key is stored at once; only the label waits for the animation.
        _preferencesManager.AddChestKey(_currentLevelIndex);
        // The number changes while the label is invisible: it fades out from 1 to 1.25 seconds and
        // comes back from 1.75 to 2. Should the second tween be killed, OnKill still leaves the
        // label visible.
        counter.TweenAlpha(0, 0.25f).After(1f).WithEase(Ease.Linear).OnComplete(_scene.GameView.UpdateKeys);
        counter.TweenAlpha(1, 0.25f).After(1.75f).WithEase(Ease.Linear).OnKill(() => counter.Alpha = 1);
    }

    public void OnPotionUsed(PotionEffectType potionEffectType)
    {
        // Consumed first, so that the view updated next shows what is left.
        _preferencesManager.ConsumePotionWithType(potionEffectType);
        _scene.GameView.UpdatePotions();
        _analyticsManager.SendCustomEvent(_preferencesManager.LevelIndex.ToString(CultureInfo.InvariantCulture), "PotionUsed",
            new Dictionary<string, string> { ["Potion"] = potionEffectType.ToString() });
        _vibrationManager.Haptic(HapticType.LightImpact);
        Player.OnPotionUsed(potionEffectType);
    }

    /// <summary>
    /// Zero seconds sets the label without the time that a coin flight takes.
    /// </summary>
    public void OnCoinChange() => _scene.GameView.UpdateCoins(0);

    protected override void OnFingerDown(Finger finger) => Player.OnFingerDown();

    protected override void OnFingerUpdate(Finger finger)
    {
        if (_stage != Stage.Running || finger.IsOverUi)
            return;
        var road = _scene.RoadEntity;
        // The finger's place across the screen, not its movement, is passed on, together with the
        // limits of the road.
        Player.MoveHorizontally(road.LeftLimitX, road.RightLimitX, Camera.ScreenToViewport(finger.ScreenPosition).X);
        Player.KeepFiring();
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (_stage == Stage.Running && !finger.IsOverUi)
            Player.OnRelease();
    }

    private void SendAfterPlayer(FriendEntity friend)
    {
        // From here on the friend counts as company, before it has reached the gang.
        _friendCandidateEntities.Add(friend);
        friend.Follow(Player);
    }

    /// <summary>The player passes through obstacles for as long as it has a friend, or one is on the way.</summary>
    private void UpdatePhysicsMatrix()
    {
        var hasCompany = Player.Friends.Count > 0 || _friendCandidateEntities.Count > 0;
        Physics.IgnoreLayers(LayerNames.Player, LayerNames.Obstacle, hasCompany);
        Physics.IgnoreLayers(LayerNames.Player, LayerNames.ObstacleNoBulletCollision, hasCompany);
    }

    private void IncreaseProgressBar()
    {
        _reachedBlockCount++;
        var fill = _scene.ProgressBarView.StepsTransform.Parent!.Find(Fill)!.Object.Require<Image>();
        // A fill lasts 5 seconds and the next block may come sooner; without this, two tweens
        // would pull at the same image.
        Tweens.Kill(fill);
        // The cast keeps the fraction: 3 of 12 blocks fill 0.25, where integer division would give
        // 0.
        fill.TweenFill((float)_reachedBlockCount / _roadBlockCount, FillSeconds);
    }
}
