using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The treasure wheel's booth.</summary>
public sealed class WheelGameScene : BaseGameScene
{
    public const string SceneName = "WheelGame";

    public override string Name => SceneName;

    public required ParticleSystem CoinParticles { get; init; }

    public void PlayCoinParticles()
    {
        CoinParticles.SetActive(true);
        CoinParticles.Play();
    }

    public override void Dispose()
    {
        base.Dispose();
        Tweens.KillAll();
    }
}

/// <summary>Asks for a second magazine.</summary>
public sealed record FillSignal;
