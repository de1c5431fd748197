/*
 * Decides which ways out and which offers the chest room shows. The video goes from NotWatched to
 * Watching, and then to Watched, or back to NotWatched if it was missed. UpdateUI derives every
 * button from that state and the two key counts, so any change to them must be followed by a call
 * to it.
 */
namespace Zarkfold.Game;

public sealed partial class ChestsPopupView
{
    public enum VideoState
    {
        NotWatched,
        Watching,
        Watched,
    }

    private const string VideoButtonFormat =
        "<align=left><sprite name=\"Video\"><line-height=0.001> \n<align=right> {0:d} x <sprite name=\"Key\"><line-height=1em>";

    /// <summary>As many key icons as the keys of the room and of its video can come to under any accepted tuning.</summary>
    private const int MostKeyIcons = 2 * Playable.MostItems;

    private VideoState _videoState;
    private Tween? _noThanksCheck;

    public required Label KeysText { get; init; }
    public required Label PickHintText { get; init; }
    public required Button ShowRewardedButton { get; init; }
    public required Label ShowRewardedButtonText { get; init; }
    public required LoadingMarks LoadingMarks { get; init; }
    public required Button NoThanksButton { get; init; }
    public required LocalizedText NoThanksButtonText { get; init; }
    public required Button ContinueButton { get; init; }

    protected override string CrashContext => "In ChestsView";

    /// <summary>There may be more keys than chests.</summary>
    private bool IsRoomEmpty => _usedKeyAmount >= ChestCount;

    /// <summary>
    /// Watching counts as no offer, so the button goes away while a video is running and a second
    /// one cannot be requested with it.
    /// </summary>
    private bool OffersKeys => _videoState == VideoState.NotWatched && !IsKeyLeft && !IsRoomEmpty;

    public void ClickShowRewardedButton()
    {
        // Set before the request, because an outcome reported during the call would otherwise be
        // overwritten.
        _videoState = VideoState.Watching;
        RequestVideo(RewardedVideoNames.ChestKey);
        UpdateUI();
    }

    public void ClickNoThanksButton()
    {
        _analyticsManager.SendChestKeySkippedEvent(LevelName);
        Hide();
    }

    public void ClickContinueButton() => Hide();

    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        // A hidden button is skipped, since UpdateUI sets its readiness again whenever it may show
        // it.
        if (ShowRewardedButton.Object.IsActive)
            LoadingMarks.ShowReadiness(ShowRewardedButton, isAvailable);
    }

    protected override void OnVideoWatched()
    {
        _videoState = VideoState.Watched;
        // Raises the total and leaves the used count alone. With 3 keys all used and 3 more from
        // the video, the total is 6 and 3 are left.
        _totalKeyAmount += GameValues.KeysPerRewardedVideo;
        UpdateUI();
    }

    protected override void OnVideoMissed()
    {
        _videoState = VideoState.NotWatched;
        UpdateUI();
    }

    private void UpdateUI()
    {
        KeysText.Text = GameView.KeysText(_totalKeyAmount - _usedKeyAmount, _usedKeyAmount, MostKeyIcons);
        PickHintText.SetActive(IsKeyLeft && !IsRoomEmpty);
        // Without videos, the decline button takes the continue caption and is there from the
        // start. The early return also keeps the delayed check below from being scheduled.
        if (GameValues.IsOnlyInAppFeatureActive)
        {
            NoThanksButtonText.Enabled = false;
            NoThanksButtonText.Object.Require<Label>().Text = Localization.Get("button_continue");
            NoThanksButton.SetActive(true);
            ShowRewardedButton.SetActive(false);
            return;
        }

        ShowRewardedButtonText.Text = Format(VideoButtonFormat, GameValues.KeysPerRewardedVideo);
        ShowRewardedButton.SetActive(OffersKeys);
        LoadingMarks.ShowReadiness(ShowRewardedButton, IsVideoReady());
        // When the keys run out before the video was watched, the offer stands here instead; while
        // it is being watched, neither shows.
        ContinueButton.SetActive(IsRoomEmpty || (_videoState == VideoState.Watched && !IsKeyLeft));
        // Each update drops the pending check, so at most one waits and its delay runs from the
        // latest change. A button already on show follows OffersKeys at once. The delayed check
        // reads OffersKeys when it fires, so an offer that has ended by then shows nothing.
        _noThanksCheck?.Kill();
        if (NoThanksButton.Object.IsActive)
            NoThanksButton.SetActive(OffersKeys);
        else
            _noThanksCheck =
                After(DeclineDelay(GameValues.ChestsNoThanksButtonInterval), () => NoThanksButton.SetActive(OffersKeys));
    }
}
