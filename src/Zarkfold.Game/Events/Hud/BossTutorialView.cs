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
