using TovrinGames.Advertisements;

namespace Zarkfold.StandIns;

/// <summary>Stands in for the native ads plugin, whose one job is to know the screen's density.</summary>
internal sealed class LocalNativePlugins : INativePlugins, INativeAdsController
{
    public static float PixelsPerDp => Device.Facts.Dpi / 160;

    public object CurrentActivity => Device.Facts;

    public INativeAdsController Create(string className, object activity) =>
        className == TovrinAdsAndroid.PluginClass ? this : throw new NotSupportedException($"There is no plugin {className}.");

    public float ConvertDpToPixel(float dp) => dp * PixelsPerDp;
}
