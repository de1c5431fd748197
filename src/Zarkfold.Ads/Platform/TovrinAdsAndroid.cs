/*
 * Creates the native ads controller through AdPlatform.NativePlugins and converts dp to pixels
 * with it. AdPlatform.Install has to run before Init, and a process reset drops the controller, so
 * Init is then needed again.
 */
namespace TovrinGames.Advertisements;

/// <summary>The bridge to the publisher's native ads plugin.</summary>
public static class TovrinAdsAndroid
{
    public const string PluginClass = "ver.ivarazavo.TovrinAdsController";

    private static object? currentActivity;
    private static INativeAdsController? tovrinAdsAndroidController;

    static TovrinAdsAndroid() => ProcessState.OnReset(() => (currentActivity, tovrinAdsAndroidController) = (null, null));

    public static void Init()
    {
        try
        {
            // A missing plugin set is thrown into the catch below, so Init logs it and returns
            // normally to its caller.
            var plugins = AdPlatform.NativePlugins ?? throw new PlatformNotSupportedException("There are no native plugins.");
            currentActivity = plugins.CurrentActivity;
            // If this throws, the activity is already stored but the controller keeps its earlier
            // value.
            tovrinAdsAndroidController = plugins.Create(PluginClass, currentActivity);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>0 until <see cref="Init"/> has succeeded.</summary>
    public static float ConvertDpToPixel(float dp) => tovrinAdsAndroidController?.ConvertDpToPixel(dp) ?? 0;
}

/// <summary>The other platform needs no native plugin.</summary>
public static class TovrinAdsIos;
