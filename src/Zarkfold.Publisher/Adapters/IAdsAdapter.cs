namespace VelmoraSDK;

/// <summary>The ads layer as the core sees it.</summary>
public interface IAdsAdapter : IVelmoraAdapter
{
    /// <summary>In US dollars; every event carries it.</summary>
    float LifeTimeRevenue { get; }

    void LogLtv(float revenue);
}
