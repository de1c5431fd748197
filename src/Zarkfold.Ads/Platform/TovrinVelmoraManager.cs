using TovrinGames.Utils;
using VelmoraSDK;

namespace TovrinGames.Advertisements;

/// <summary>The ads layer as the publisher's core sees it.</summary>
public sealed class TovrinVelmoraManager : IAdsAdapter
{
    public float LifeTimeRevenue => LtvManager.GetInstance().LifeTimeRevenue;

    public void LogLtv(float revenue) => LtvManager.GetInstance().UpdateRevenue(revenue);
}
