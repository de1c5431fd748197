namespace TovrinGames.Model;

/// <summary>The format labels of impression records and revenue reports.</summary>
public static class TovrinAdFormat
{
    public const string Interstitial = "Fullscreen";
    public const string RewardedAd = "Rewarded Video";
    public const string Banner = "Banner";
}
