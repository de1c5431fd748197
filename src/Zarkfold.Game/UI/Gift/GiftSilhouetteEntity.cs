namespace Zarkfold.Game;

/// <summary>Added to a character's model, it shows the character as a dark shape until it is won.</summary>
public sealed class GiftSilhouetteEntity : SilhouetteEntity;
