/*
 * Keeps the refill button usable only while a rewarded video is ready, checking again on show,
 * after a click and when a video's state changes. A finished video fires FillSignal and hides the
 * popup; declining hides it and exits through the mediator.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Offers a second magazine for a video.</summary>
public sealed class RefillPopupView : BasePopupView
{
    private const float NoThanksDelay = 2f;

    [Inject] private readonly WheelGameSceneMediator _mediator = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly TovrinManager _tovrinManager = null!;

    private Tween? _pulse;

    public required Button RefillMagazineButton { get; init; }
    public required Button NoThanksButton { get; init; }

    public override void OnShow()
    {
        UpdateRefillButton();
        NoThanksButton.SetActive(false);
        Tween.Delay(NoThanksDelay, () => NoThanksButton.SetActive(true)).For(this);
        var button = RefillMagazineButton.Transform;
        _pulse = button.TweenScale(button.LocalScale * 1.2f, 1f).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    /// <summary>
    /// The pulse loops forever and, unlike the delay, is not tied to this popup through For, so it
    /// has to be ended here.
    /// </summary>
    public override void OnHide() => _pulse?.Kill();

    public override void OnRewardedVideoAvailabilityChanged(bool isAvailable) => UpdateRefillButton();

    public override void OnRewardedVideoFailed() => UpdateRefillButton();

    public override void OnRewardedVideoSkipped() => UpdateRefillButton();

    public override void OnRewardedVideoFinished()
    {
        // OnShow does not switch the button on again, so this popup does not offer a refill once
        // one was earned.
        RefillMagazineButton.SetActive(false);
        _signalBus.Fire<FillSignal>();
        Hide();
    }

    public void OnRefillButtonClicked()
    {
        _mediator.ShouldShowRewardedVideo(nameof(RefillPopupView));
        // Showing a video may use up the one that was ready.
        UpdateRefillButton();
    }

    public void OnNoThanksButtonClicked()
    {
        Hide();
        _mediator.Exit();
    }

    private void UpdateRefillButton() => RefillMagazineButton.Interactable = _tovrinManager.IsRewardedVideoReady();
}
