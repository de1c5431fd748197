namespace Zarkfold.Game;

/// <summary>At which moments after a level an interstitial may come.</summary>
public enum InterstitialOption
{
    ShowAfterContinueButtonWithCheckingInterval,
    ShowAfterContinueButton,
    ShowAfterGameResult,
    ShowAfterGameResultAndContinueButton,
}
