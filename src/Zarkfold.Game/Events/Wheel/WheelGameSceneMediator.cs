using System.Globalization;
using Holbrine.Framework;
using Zarkfold.Analytics;

namespace Zarkfold.Game;

/// <summary>One magazine at the spinning wheel, and a second one for a video.</summary>
public sealed class WheelGameSceneMediator : BaseGameSceneMediator
{
    /// <summary>From the last shot to the prizes: the bullet lands and the wheel stops.</summary>
    public const float PauseSeconds = 2f;

    /// <summary>After the second magazine, how long the prizes are seen granted before the way home, as after the first.</summary>
    private const float GrantedSeconds = 1f;

    [Inject] private readonly AnalyticsManager _analyticsManager = null!;
    [Inject] private readonly CrashAnalyticsManager _crashAnalyticsManager = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;
    [Inject] private readonly PreferencesManager _preferencesManager = null!;
    [Inject] private readonly SceneManager _sceneManager = null!;
    [Inject] private readonly RewardedVideoDesk _videos = null!;
    [Inject] private readonly WheelGameScene _scene = null!;
    [Inject] private readonly WheelGameView _view = null!;
    [Inject] private readonly BulletListView _bulletListView = null!;
    [Inject] private readonly FirstPersonPlayer _player = null!;
    [Inject] private readonly TreasureWheel _wheel = null!;
    [Inject("CurrentLevelIndex")] private readonly int _currentLevelIndex = 0;

    private double _lastHitAt = double.NegativeInfinity;
    private bool _isLeaving;

    public bool IsSecondMagazineUsed { get; private set; }

    private string LevelName => _currentLevelIndex.ToString(CultureInfo.InvariantCulture);

    /// <summary>How long the newest prize's text still shows.</summary>
    private float PrizeTextLeft => (float)Math.Max(0, _lastHitAt + WheelGameView.PrizeTextSeconds - Time.Elapsed);

    public override void Initialize()
    {
        base.Initialize();
        _view.Init();
        _bulletListView.Init();
        _tovrinManager.RequestBannerOnce();

        // With nothing to shoot, the last shot that ends the game would never come.
        if (GameValues.BulletCount <= 0)
            _view.OnGameFinish();
    }

    public List<int> LockedCharacterIndices() =>
        [.. Enumerable.Range(0, GameValues.NonPurchasableCharactersCount).Where(index => !_preferencesManager.IsCharacterUnlocked(index))];

    public void OnHit(TreasureWheel.WheelGift gift)
    {
        _lastHitAt = Time.Elapsed;
        _view.OnHit(gift);
    }

    public void OnOutOfBullet()
    {
        _wheel.Toggle(false);
        Tween.Delay(PauseSeconds, () =>
        {
            _wheel.GainGifts();
            if (IsSecondMagazineUsed)
            {
                _analyticsManager.SendCustomEvent(LevelName, "TreasureWheelCompleted");
                ShowLastPrizesAndExit();
                return;
            }

            // The offer and the way home would cover the last prize's text: they wait until it has run its course.
            Tween.Delay(PrizeTextLeft, () =>
            {
                _crashAnalyticsManager.SendLog("ShowPopupView<RefillPopupView>");
                _scene.PopupController.ShowPopupView<RefillPopupView>(nameof(RefillPopupView));
                _view.OnGameFinish();
            });
        });
    }

    public bool ShouldShowRewardedVideo(string from) => _videos.ShouldShowRewardedVideo(from, "");

    public void FillBullets()
    {
        _wheel.Toggle(true);
        _player.Fill();
        _bulletListView.Fill();
        _view.OnMagazineFilled();
        IsSecondMagazineUsed = true;
        _analyticsManager.SendCustomEvent(LevelName, "FillMagazine");
    }

    public void OnTovrinSDKInitialized() => _tovrinManager.RequestBannerOnce();

    public void OnTovrinAdsAdLoaded() =>
        _analyticsManager.SendCustomImpressionTrackedEvent(LevelName, (int)AdType.Banner, nameof(AdType.Banner), WheelGameScene.SceneName);

    /// <summary>Once: the way home stays on screen while the last prizes are shown, and may be taken before they end.</summary>
    public void Exit()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        _sceneManager.LoadScene(GameScene.SceneName);
    }

    /// <summary>
    /// The last shot's prize is shown as every other one: its text runs its course, and the counters and the stopped wheel
    /// are seen with the prizes granted, before the way home.
    /// </summary>
    private void ShowLastPrizesAndExit()
    {
        _view.OnGameFinish();
        Tween.Delay(MathF.Max(GrantedSeconds, PrizeTextLeft), Exit);
    }

    protected override void OnFingerDown(Finger finger)
    {
        if (finger.IsOverUi)
            return;
        _player.Shoot();
        _bulletListView.OnBulletUsed();
    }
}
