namespace Zarkfold.Game;

/// <summary>Impression analytics reports these by name.</summary>
public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
}
