namespace TovrinGames.Advertisements;

/// <summary>The platform's door to native code.</summary>
public interface INativePlugins
{
    object CurrentActivity { get; }

    /// <summary>Calls the static "create" of the named plugin class. Throws when there is no such class.</summary>
    INativeAdsController Create(string className, object activity);
}

public interface INativeAdsController
{
    float ConvertDpToPixel(float dp);
}
