namespace Zarkfold.Game;

/// <summary>The two ways to unlock a character, and their answers.</summary>
public sealed class CharacterUnlockControls
{
    public required Button VideoButton { get; init; }
    public required Label VideoButtonText { get; init; }
    public required LoadingMarks LoadingMarks { get; init; }
    public required Button GemButton { get; init; }
    public required Label GemButtonText { get; init; }

    /// <summary>The screen covers the level's own counter. Its parent is its plate.</summary>
    public required Label GemCounter { get; init; }

    public required ParticleSystem UnlockingParticles { get; init; }
    public required SceneObject ErrorPanel { get; init; }
    public required Button ErrorCloseButton { get; init; }
}
