using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The scene of the boss fight and of the enemy rush; <see cref="GameValues.IsEnemyRushActive"/> says which.</summary>
public sealed class BossGameScene : BaseGameScene
{
    public const string SceneName = "BossGame";

    [Inject] private readonly BossGameSceneMediator _mediator = null!;
    [Inject("CoinParticles")] private readonly ParticleSystem _coinParticles = null!;

    public override string Name => SceneName;
    public override CameraEntity CameraEntity => FollowCamera;

    public required CameraEntity FollowCamera { private get; init; }
    public required RoadEntity RoadEntity { get; init; }
    public required PlayerEntity PlayerEntity { get; init; }
    public required BossGameView BossGameView { get; init; }
    public required BossTutorialView BossTutorialView { get; init; }
    public required BossRankingView BossRankingView { get; init; }
    public required EnemyRushLevelRankingView EnemyRushLevelRankingView { get; init; }
    public required Transform BossSpawnPoint { get; init; }
    public required AITurretEntity[] AITurrets { get; init; }
    public required int EnemyRushCrosshairLayerMask { get; init; }

    [Inject(nameof(BossFightCamera))] public VirtualCamera BossFightCamera { get; private set; } = null!;

    /// <summary>The fighting stage's camera in the enemy rush.</summary>
    [Inject(nameof(BossFightCameraV2))] public VirtualCamera BossFightCameraV2 { get; private set; } = null!;

    public BossFinalBlockEntity BossFinalBlockEntity { get; set; } = null!;

    /// <summary>The boss of the boss fight; none in the rush.</summary>
    public BossEntity? BossEntity { get; set; }

    /// <summary>Runs before the mediator starts, so the lobby has stored the last result when the next fight is built.</summary>
    public override void Initialize()
    {
        if (BossGameSceneMediator.FindNextBossEvent(out var bossEvent))
            _mediator.BossEventDateTimeModel = bossEvent;
        base.Initialize();
        BossGameView.Init();
        if (GameValues.IsEnemyRushActive)
        {
            if (_preferencesManager.GetUnlockedEnemyRushLevelCount() == 0)
                _preferencesManager.UnlockEnemyRushLevel(0);
            BossRankingView.Hide();
            EnemyRushLevelRankingView.Init();
        }
        else
        {
            if (_preferencesManager.GetUnlockedBossCount() == 0)
                _preferencesManager.UnlockBoss(0);
            EnemyRushLevelRankingView.Hide();
            BossRankingView.Init();
        }
    }

    public void PlayCoinParticles()
    {
        _coinParticles.SetActive(true);
        _coinParticles.Play();
    }
}
