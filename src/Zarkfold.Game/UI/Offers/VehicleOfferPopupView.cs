/*
 * Shows the next locked vehicle on a platform of looping animations and unlocks it after a watched
 * video. OnShow finds the vehicle, and OnVideoWatched later unlocks and selects it and swaps the
 * keep and lose buttons for the use button. UpdateKeepButton follows the video's readiness, and
 * its wiggle runs only while a video can be played. Lose and use both end in Leave, which depends
 * on ClosesTheRow.
 */
namespace Zarkfold.Game;

/// <summary>The vehicle that the player tried out on a bonus level can be kept for a video.</summary>
public sealed class VehicleOfferPopupView : VideoOfferPopupView
{
    private const float WiggleStep = 1.2f / 11;

    [Inject] private readonly Container _container = null!;

    private VehicleModel? _vehicleModel;
    private Tween? _vehicleSequence, _keepButtonSequence, _sunBurstSequence;

    public required Image SunBurstImage { get; init; }
    public required Transform VehicleParentTransform { get; init; }
    public required Button UseButton { get; init; }
    public required Button KeepButton { get; init; }
    public required Button LoseButton { get; init; }
    public required LoadingMarks LoadingMarks { get; init; }
    public required SceneObject UnlockedObject { get; init; }

    /// <summary>Whether it comes after the upgrade popup, so that leaving it may end the row.</summary>
    public bool ClosesTheRow { get; set; }

    public override void OnShow()
    {
        // The upgrade popup may have sold the last vehicle since this one was queued.
        if (!_mediator.FindNextLockedVehicleModel(out _, out _vehicleModel))
        {
            Leave();
            return;
        }
        var vehicle = Resources.Require<Template>(_vehicleModel.PrefabResourcePath)
            .Instantiate(VehicleParentTransform, _container);
        _vehicleSequence = Breathe(vehicle.Transform, 4f);
        _sunBurstSequence = Breathe(SunBurstImage.Transform, 1.5f);
        ShowButtons(isUnlocked: false);
        UpdateKeepButton();
    }

    public override void OnHide() => DisableAnimations();

    /// <summary>
    /// The fields are cleared after the kill, so calling this again, or before anything was
    /// started, does nothing.
    /// </summary>
    public void DisableAnimations()
    {
        _vehicleSequence?.Kill();
        _keepButtonSequence?.Kill();
        _sunBurstSequence?.Kill();
        _vehicleSequence = _keepButtonSequence = _sunBurstSequence = null;
    }

    public void ClickKeepButton()
    {
        _analyticsManager.SendVehicleOfferAcceptedEvent(LevelName);
        KeepButton.Interactable = false;
        RequestVideo(RewardedVideoNames.Vehicle);
    }

    public void ClickLoseButton()
    {
        _analyticsManager.SendVehicleOfferSkippedEvent(LevelName);
        Leave();
    }

    public void ClickUseButton()
    {
        // Stops every running tween, not just the three held here.
        Tweens.KillAll();
        Leave();
    }

    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable) => UpdateKeepButton();

    protected override void OnVideoWatched()
    {
        _preferencesManager.UnlockNextVehicle();
        // The index comes from the model found in OnShow, which must still be the next locked
        // vehicle at this point for the unlocked and the selected one to match.
        _preferencesManager.SetSelectedVehicleIndex(_vehicleModel!.Index);
        ShowButtons(isUnlocked: true);
        Sounds.Win();
    }

    protected override void OnVideoMissed() => UpdateKeepButton();

    /// <summary>
    /// Grows and shrinks for the given time each, so 4 seconds make a cycle of 8.
    /// </summary>
    private Tween Breathe(Transform target, float seconds) => new Sequence()
        .Append(target.TweenScale(1.15f, seconds)).Append(target.TweenScale(1f, seconds)).Loops(Tween.Forever).For(this);

    private void ShowButtons(bool isUnlocked)
    {
        UnlockedObject.SetActive(isUnlocked);
        UseButton.SetActive(isUnlocked);
        KeepButton.SetActive(!isUnlocked);
        LoseButton.SetActive(!isUnlocked);
    }

    private void UpdateKeepButton()
    {
        // After the unlock the keep button is hidden, and a change in video availability must not
        // bring back its spinners or wiggle. OnShow therefore calls ShowButtons before this
        // method.
        if (!KeepButton.Object.IsActive)
            return;
        var (isReady, button) = (IsVideoReady(), KeepButton.Transform);
        LoadingMarks.ShowReadiness(KeepButton, isReady);
        // The old loop may stop in mid-tilt, so the pose is reset before a new loop starts or the
        // button is left still.
        _keepButtonSequence?.Kill();
        (button.LocalRotation, button.LocalScale) = (Quaternion.Identity, Vector3.One);
        if (!isReady)
            return;
        // One round takes about 2.8 seconds: 1.2 to grow, four tilts of about 0.11 each, and 1.2
        // to shrink. The angles are targets, not steps, so the button goes to 5, -5, 5 and back to
        // 0 degrees.
        _keepButtonSequence = new Sequence()
            .Append(button.TweenScale(1.05f, 1.2f))
            .Append(Tilt(5)).Join(button.TweenScale(1.1f, WiggleStep))
            .Append(Tilt(-5))
            .Append(Tilt(5).WithEase(Ease.OutBack))
            .Append(Tilt(0))
            .Append(button.TweenScale(1f, 1.2f))
            .Loops(Tween.Forever).For(button);

        Tween Tilt(float degrees) => button.TweenLocalRotation(new Vector3(0, 0, degrees), WiggleStep);
    }

    private void Leave()
    {
        // Clicks are refused from here on, so a second tap can't leave twice.
        TakesClicks = false;
        if (ClosesTheRow)
            _mediator.LeaveClosingPopup(this);
        else
            Hide();
    }
}
