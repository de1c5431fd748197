namespace Holbrine.Framework;

/// <summary>A view that <see cref="PopupController"/> makes on request and destroys when it is hidden.</summary>
public abstract class BasePopupView : BaseView, IPopupView
{
    public override void Show() => throw new InvalidOperationException("You cannot call show method of PopupView directly.");

    public override void Hide() => _scene.PopupController.HidePopupView(this);

    public virtual void OnInit() { }

    public virtual void OnShowPopupAnimation(Action? onFinish) => onFinish?.Invoke();

    public virtual void OnHidePopupAnimation(Action? onFinish) => onFinish?.Invoke();

    public virtual void OnDispose() { }

    // The scene's mediator passes the outcome of a rewarded video to the active popup only.
    public virtual void OnRewardedVideoFailed() { }

    public virtual void OnRewardedVideoSkipped() { }

    public virtual void OnRewardedVideoFinished() { }

    public virtual void OnRewardedVideoAvailabilityChanged(bool isAvailable) { }

    public virtual void OnInterstitialOpened() { }

    public virtual void OnInterstitialClosed() { }
}
