/*
 * Replaces the end-of-level views with a card whose number falls once a second. OnShow picks the
 * card and starts the routine, which closes the popup through the mediator when the count runs
 * out.
 */
using System.Collections;
using System.Globalization;
using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Counts down the seconds to an interstitial, on one of several cards, and then lets the level flow move on.</summary>
public sealed class InterstitialInfoPopupView : BasePopupView
{
    [Inject] private readonly GameScene _gameScene = null!;
    [Inject] private readonly GameSceneMediator _mediator = null!;

    public required IReadOnlyList<(SceneObject Card, Label Text)> Cards { get; init; }

    public override void OnShow()
    {
        // An index out of range falls back to the nearest card: with three cards, 7 gives the last
        // and -1 the first. The list must not be empty.
        var (card, activeCardText) = Cards[Math.Clamp(GameValues.InterstitialInfoCardType, 0, Cards.Count - 1)];
        card.SetActive(true);
        _gameScene.WorldProgressBarView.Hide();
        _gameScene.GameFinishView.Hide();
        _gameScene.GameFailView.Hide();
        StartRoutine(CountDown(activeCardText, GameValues.InterstitialInfoCardTime));
    }

    private IEnumerator CountDown(Label activeCardText, int timerValue)
    {
        // A start value of 3 shows 3, 2, 1 and closes after three seconds; zero or less is still
        // shown once, for one second.
        do
        {
            activeCardText.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get("CountDown/Text"), timerValue);
            yield return Wait.Seconds(1);
        }
        while (--timerValue > 0);
        _mediator.CloseLastPopupView();
    }
}
