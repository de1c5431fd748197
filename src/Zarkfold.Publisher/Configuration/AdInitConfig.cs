namespace VelmoraSDK;

/// <summary>Which ad formats load as soon as mediation has started.</summary>
public sealed class AdInitConfig
{
    public bool loadInterstitial = true;
    public bool loadRewarded = true;
    public bool loadBanner;
}
