/*
 * Measures a press between OnHoldStarted and OnHoldEnded, adding up frame times in OnUpdate. Once
 * the press has lasted longer than HoldSeconds, the view hides and the mediator starts the game.
 */
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Starts the level once a finger has been held on it for a moment.</summary>
public sealed class TutorialView : BaseView
{
    private const float HoldSeconds = 0.1f;

    [Inject] private readonly GameSceneMediator _mediator = null!;

    private float _timer;
    private bool _flag;

    public required RectTransform TutorialPanel { get; init; }

    public void OnHoldStarted() => (_timer, _flag) = (0, true);

    public void OnHoldEnded() => (_timer, _flag) = (0, false);

    protected override void OnStart() =>
        TutorialPanel.AnchoredPosition =
            TutorialPanel.AnchoredPosition with { Y = GameValues.IsPotionFeatureActive ? -267 : -295 };

    protected override void OnUpdate()
    {
        if (!_flag || (_timer += Time.Delta) <= HoldSeconds)
            return;
        // Clearing the flag first keeps a further update from starting the game a second time.
        OnHoldEnded();
        Hide();
        _mediator.StartGameFromTutorialButton();
    }
}
