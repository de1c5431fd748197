using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>Starts the music, gives buttons their click, and keeps the audio in step with the player's two switches.</summary>
public sealed class SoundSystem : IInitializable, ITickable, IDisposable
{
    [Inject] private readonly SoundManager _soundManager = null!;

    public void Initialize()
    {
        Audio.Music = Music.Loop;
        Button.AnyClicked += Sounds.Click;
    }

    public void Tick() => (Audio.IsSoundOn, Audio.IsMusicOn) = (_soundManager.IsSoundEnabled, _soundManager.IsMusicEnabled);

    public void Dispose() => Button.AnyClicked -= Sounds.Click;
}
