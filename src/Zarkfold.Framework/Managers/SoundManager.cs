/*
 * Keeps both switches in memory and passes each change on to the preferences. Initialize loads the
 * stored states, so it must run before a toggle; until then both read false.
 */
namespace Holbrine.Framework;

/// <summary>The music and sound switches, for whatever plays them.</summary>
public sealed class SoundManager : BaseManager
{
    [Inject] private readonly IPreferencesManager _preferencesManager = null!;

    public bool IsMusicEnabled { get; private set; }
    public bool IsSoundEnabled { get; private set; }

    public override void Initialize() =>
        (IsMusicEnabled, IsSoundEnabled) = (_preferencesManager.IsMusicEnabled, _preferencesManager.IsSoundEnabled);

    /// <summary>
    /// The property flips first and its new value is what gets stored, so the two agree.
    /// </summary>
    public void ToggleMusic() => _preferencesManager.SetMusicState(IsMusicEnabled = !IsMusicEnabled);

    public void ToggleSound() => _preferencesManager.SetSoundState(IsSoundEnabled = !IsSoundEnabled);
}

public sealed class SoundManagerInstaller : BaseManagerInstaller<SoundManager>;
