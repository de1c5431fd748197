namespace VelmoraSDK;

/// <summary>The ads layer as the core sees it.</summary>
public interface IAdsAdapter : IVelmoraAdapter
{
    void LogLtv(float revenue);
}
