using VelmoraSDK;

namespace TovrinGames.Advertisements;

public static class TovrinAdsLoad
{
    /// <summary>
    /// Registers the ads layer with the publisher's core. The host calls it once, after the first scene has loaded.
    /// </summary>
    public static void FirstSceneLoading()
    {
        if (VelmoraCore.Instance is { } core)
            core.AddAdapters(new TovrinVelmoraManager());
        else
            Log.Warning("TovrinAds failed to load due to uninitialized VelmoraCore. Check scene loading order.");
    }
}
