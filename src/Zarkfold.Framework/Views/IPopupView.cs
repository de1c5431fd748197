namespace Holbrine.Framework;

public interface IPopupView
{
    /// <summary>Runs when the popup is requested, while it is still inactive.</summary>
    void OnInit();

    void OnShowPopupAnimation(Action? onFinish);

    void OnHidePopupAnimation(Action? onFinish);

    /// <summary>Runs right before a hidden popup is destroyed, but not when it goes with its scene.</summary>
    void OnDispose();
}
