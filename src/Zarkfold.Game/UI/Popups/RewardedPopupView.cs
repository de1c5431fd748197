namespace Zarkfold.Game;

/// <summary>Plays a rewarded video for a caller that is no popup: only the active popup hears the result.</summary>
public sealed class RewardedPopupView : VideoOfferPopupView
{
    private string? _reason;
    private Action<bool>? _result;

    /// <summary>The video is requested as soon as this popup is the active one.</summary>
    public void Init(string reason, Action<bool>? result)
    {
        (_reason, _result) = (reason, result);
        if (_scene.PopupController.ActivePopupView == this)
            RequestVideo(reason);
    }

    public override void OnShow()
    {
        if (_reason != null)
            RequestVideo(_reason);
    }

    protected override void OnVideoWatched() => Finish(true);

    protected override void OnVideoMissed() => Finish(false);

    private void Finish(bool isWatched)
    {
        _result?.Invoke(isWatched);
        Hide();
    }
}
