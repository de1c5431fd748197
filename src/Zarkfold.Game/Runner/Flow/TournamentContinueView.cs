using Lumora.Tourney.UI;

namespace Zarkfold.Game;

/// <summary>
/// Shows the button that ends a tournament attempt, from the score's submission on, except while leaving could cost the
/// player a score, a fee or a prize.
/// </summary>
public sealed class TournamentContinueView : Component
{
    public const string EventKey = "submitScoreContinue";

    private bool _isAwaitingScreens;

    public required Button Button { get; init; }
    public bool IsOffered { get; private set; }

    public void Offer()
    {
        IsOffered = true;
        HideUntilScreensOpen();
    }

    /// <summary>For the gaps in which no screen is open although something is under way.</summary>
    public void HideUntilScreensOpen() => _isAwaitingScreens = true;

    protected override void OnLateUpdate()
    {
        if (!IsOffered)
            return;
        var screens = UIPanelController.Instance;
        _isAwaitingScreens &= !screens.IsOpen;
        Button.SetActive(!_isAwaitingScreens && !screens.IsBusy);
    }
}
