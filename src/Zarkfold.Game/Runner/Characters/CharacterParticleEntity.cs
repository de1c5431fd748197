namespace Zarkfold.Game;

/// <summary>Marks a character's death effect, and tells the character when it is over.</summary>
public sealed class CharacterParticleEntity : Component
{
    protected override void OnCreated()
    {
        if (GetInParents<BaseCharacter>() is { } character)
            Object.Require<ParticleSystem>().Stopped += character.OnParticleSystemStopped;
    }
}
