using Holbrine.Framework;

namespace Zarkfold.Game;

/// <summary>The treasure wheel's booth.</summary>
public sealed class WheelGameScene : BaseGameScene
{
    public const string SceneName = "WheelGame";

    /// <summary>The binding of the server's time that the check on entry confirmed.</summary>
    public const string EntryTimeId = "WheelEntryServerTime";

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
