namespace Zarkfold.Game;

/// <summary>What every collection screen has.</summary>
public sealed record CollectionControls(
    Button PreviousButton, Button NextButton, Button UseButton, Label UseButtonText, Button ExitButton);
