using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The two hints, each a button: one starts the run, the other shows how to aim.</summary>
public sealed class BossTutorialView : BaseView
{
    [Inject] private readonly BossGameSceneMediator _mediator = null!;

    public required SceneObject StartGameButtonGo { get; init; }
    public required SceneObject StartShootingButtonGo { get; init; }

    public void ShowForShootingButton()
    {
        Show();
        StartGameButtonGo.SetActive(false);
        StartShootingButtonGo.SetActive(true);
    }

    /// <summary>
    /// A finger held down since the run is under the shooting hint without having pressed it; the hint then gives way, as if
    /// tapped, so that the finger aims at once. False when the finger is over anything else.
    /// </summary>
    public bool GiveWayTo(Finger finger)
    {
        if (!StartShootingButtonGo.IsActiveInHierarchy
            || UiProbe.HitTest(finger.ScreenPosition) is not { } hit || !hit.Transform.IsUnder(StartShootingButtonGo.Transform))
            return false;
        OnStartShootingButtonClicked();
        return true;
    }

    public void OnStartGameButtonClicked()
    {
        Hide();
        _mediator.StartGameFromTutorialButton();
    }

    public void OnStartShootingButtonClicked()
    {
        Hide();
        StartGameButtonGo.SetActive(false);
        StartShootingButtonGo.SetActive(false);
    }
}
