/*
 * Runs the final fight, from the first gun-man who reaches it to the last kill. StartFightingStage
 * gathers the gang, sends it to the front line and deploys the enemies, at once or by way of a
 * popup. Enemies enter their list hidden and are revealed one after another by timers, which also
 * hand out targets. The lists of living gun-men and enemies are the shared state: a kill first
 * removes the victim, then gives new targets to those who aimed at it, and then has the level
 * state checked.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

public sealed partial class GameSceneMediator
{
    private const string CrouchFiring = "CrouchFiring";
    private const float RevealDelay = 2.5f;
    private const float RevealInterval = 0.1f;
    private const float SupportRowWidth = 10f;
    private const float SupportWalk = 12f;
    private const int FightCameraPriority = 50;

    /// <summary>The living enemies, revealed or still hidden.</summary>
    private readonly List<EnemyEntity> _enemyEntities = [];

    /// <summary>
    /// The living gun-men of the fight, with the player first when gathered. Support friends are
    /// added here but not to Player.Friends.
    /// </summary>
    private readonly List<BaseGunManEntity> _gunManEntities = [];

    /// <summary>The enemies, built with the level and outside the scene, so that the fight's first frame need not build them.</summary>
    private readonly Stack<SceneObject> _builtEnemies = new();

    [Inject("EnemyPrefab")] private readonly Template _enemyPrefab = null!;
    [Inject("GroupEnemyCount")] private int _groupEnemyCount = 0;
    [Inject("GroupEnemyHealth")] private int _groupEnemyHealth = 0;

    private int _killedEnemyAmount;
    private bool _isFightStarted;

    private EnemyFinalBlockEntity FinalBlock => _scene.EnemyFinalBlockEntity;

    public void OnGunManJoinFighting(GunManJoinFightingSignal signal)
    {
        // The first arrival changes the stage, so later arrivals do not start the fight again.
        if (_stage == Stage.Running)
            StartFightingStage();
    }

    /// <summary>The support walks up in a row that is centred on the final block.</summary>
    public void DeploySupportFriends(int supportSize)
    {
        Breadcrumb(nameof(DeploySupportFriends));
        for (var i = 0; i < supportSize; i++)
        {
            // Each place is the middle of an equal share of the row: two friends stand at -2.5 and
            // +2.5 from the centre, and one stands at 0. A size of zero skips the loop and so the
            // division.
            var place = FinalBlock.Transform.Position + Vector3.Right * SupportRowWidth * ((i + 0.5f) / supportSize - 0.5f);
            // Starts twelve units behind its place and walks up to it.
            var friend = _friendEntityPool.Spawn(place + Vector3.Back * SupportWalk);
            Mount(friend);
            _gunManEntities.Add(friend);
            friend.SetDestinationPoint(place);
            friend.PrepareForPositioning();
        }
    }

    public void DeployEnemiesAfterDeployingSupportFriends() => After(3f, DeployEnemies);

    public void DeployEnemies()
    {
        Breadcrumb(nameof(DeployEnemies));
        _analyticsManager.SendDeployEnemies(
            LevelName, Player.Friends.Count + 1, GetTotalFirePower(), GetTotalFireRate(), _groupEnemyCount, _groupEnemyHealth);
        for (var i = 0; i < _groupEnemyCount; i++)
        {
            var spawnPoint = FinalBlock.EnemySpawnPointTransform.Position;
            // Enemies built in advance are used first; if the stack runs out, the rest are
            // instantiated on the spot.
            var enemy = (_builtEnemies.TryPop(out var built)
                ? _enemyPrefab.Instantiate(built, spawnPoint, Quaternion.Identity)
                : _enemyPrefab.Instantiate(spawnPoint, Quaternion.Identity)).Require<EnemyEntity>();
            enemy.Health = _groupEnemyHealth;
            enemy.SetActive(false);
            _enemyEntities.Add(enemy);
            // Enemy i appears after 2.5 + 0.1 * i seconds, so the tenth, with i = 9, comes at 3.4.
            // It is in the list from now on, so the level state counts it while it is hidden.
            After(RevealDelay + RevealInterval * i, () => Reveal(enemy));
        }
        After(RevealDelay, Crouch);
        // Needed here for a group of zero, where no kill would follow to bring the check about.
        CheckLevelState();
    }

    public void OnGunManKilled(GunManKilledSignal signal)
    {
        // A repeated signal for the same victim stops here, so its death is handled once. Being
        // off the list, the victim cannot be picked as a new target below.
        if (!_gunManEntities.Remove(signal.Victim))
            return;
        HuntAnother(signal.Killer);
        foreach (var enemy in _enemyEntities)
        {
            if (enemy.IsMyTarget(signal.Victim))
                HuntAnother(enemy);
        }
        signal.Victim.PlayDeathAnimation();
        _vibrationManager.Haptic(HapticType.HeavyImpact);
        CheckLevelState();
    }

    public void OnEnemyKilled(EnemyKilledSignal signal)
    {
        // Guards against counting one enemy twice, and keeps the dead one out of the choice of new
        // targets.
        if (!_enemyEntities.Remove(signal.Victim))
            return;

        // A bullet may outlive the gun-man who fired it, and its kill counts all the same.
        if (signal.Killer is { IsDestroyed: false } killer)
            AimAtAnother(killer);
        foreach (var gunMan in _gunManEntities)
        {
            if (gunMan.IsMyTarget(signal.Victim))
                AimAtAnother(gunMan);
        }
        signal.Victim.PlayDeathAnimation();
        _killedEnemyAmount++;
        CheckLevelState();
    }

    private void BuildEnemies()
    {
        // Tops the stack up to the group size, so calling it again adds just what is missing.
        while (_builtEnemies.Count < _groupEnemyCount)
            _builtEnemies.Push(_enemyPrefab.BuildDormant());
    }

    private void StartFightingStage()
    {
        _weapon.Dispose();
        Breadcrumb(nameof(StartFightingStage));
        (_stage, _isFightStarted) = (Stage.Fighting, true);
        _preferencesManager.IncreaseGiftProgressionRatio(GameValues.GiftProgressionRatioPerFight);
        FinalBlock.TriggerGo.Destroy();
        FinalBlock.FightCamera?.Priority = FightCameraPriority;
        _scene.EnableLODAutoSwitch();
        // Must come before the positions are dealt out, since they depend on the final number of
        // gun-men.
        GatherGang();

        // Without a group fight no enemies are deployed, so the level state is judged straight
        // away.
        if (!_hasGroupFight)
        {
            IncreaseProgressBar();
            CheckLevelState();
            return;
        }
        for (var i = 0; i < _gunManEntities.Count; i++)
            MoveGunManToItsFightingPosition(_gunManEntities[i], i);
        IncreaseProgressBar();
        if (GameValues.IsBeforeFightFeatureActive)
            After(1.5f, ShowBeforeFightPopup);
        else
            DeployEnemies();
    }

    private void GatherGang()
    {
        // Candidates still outside the gang are taken in here whatever their distance. Destroyed
        // ones are left out, as they can no longer be moved.
        foreach (var friend in _friendCandidateEntities.Where(friend => !friend.IsDestroyed && !Player.Friends.Contains(friend)))
        {
            friend.JoinTheGang();
            Player.AddFriendEntity(friend);
        }
        _gunManEntities.Add(Player);
        _gunManEntities.AddRange(Player.Friends);
    }

    private void MoveGunManToItsFightingPosition(BaseGunManEntity gunMan, int index)
    {
        // Five gun-men make four gaps and take the places 0 to 4 of 4. A lone one would give 0 of
        // 0, so it asks for 1 of 2 instead, the middle.
        var gaps = _gunManEntities.Count - 1;
        gunMan.SetDestinationPoint(
            gaps == 0 ? FinalBlock.GetFrontLinePosition(1, 2) : FinalBlock.GetFrontLinePosition(index, gaps));
        gunMan.PrepareForPositioning();
    }

    private void Crouch()
    {
        // This runs from a timer, and the level may have been decided in the meantime.
        if (_levelState != LevelState.Continuing)
            return;
        foreach (var gunMan in _gunManEntities)
            gunMan.Animator.CrossFade(CrouchFiring, 0.5f, Rng.Cosmetic.Range(0f, 0.5f));
    }

    private void Reveal(EnemyEntity enemy)
    {
        // Either side may be gone when the timer fires, and there would be nobody to pick.
        if (_gunManEntities.Count == 0 || _enemyEntities.Count == 0)
            return;
        enemy.SetActive(true);
        enemy.FollowToKill(Rng.Game.Pick(_gunManEntities));
        foreach (var gunMan in _gunManEntities)
        {
            // Those who already have a target keep it, so a new enemy does not pull the whole gang
            // round.
            if (!gunMan.HasTarget())
                gunMan.FollowToKillWithGun(Rng.Game.Pick(_enemyEntities));
        }
    }

    private void HuntAnother(EnemyEntity enemy)
    {
        // The old target is dropped even if nobody is left to hunt, so the enemy does not go on
        // chasing the dead.
        enemy.StopFollowingToKill();
        if (_gunManEntities.Count > 0)
            enemy.FollowToKill(Rng.Game.Pick(_gunManEntities));
    }

    private void AimAtAnother(BaseGunManEntity gunMan)
    {
        gunMan.StopFollowingWithGun();
        if (_enemyEntities.Count > 0)
            gunMan.FollowToKillWithGun(Rng.Game.Pick(_enemyEntities));
    }
}
