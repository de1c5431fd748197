/*
 * Looks up attribution tokens in the settings by the name of the property that is read. Settings
 * are consulted at each read, so the tokens follow AdPlatform.Install.
 */
using System.Runtime.CompilerServices;
using TovrinGames.Advertisements;

namespace VelmoraSDK;

/// <summary>
/// The attribution tracker's milestone tokens; each is "" unless <see cref="AdSettings.AttributionTokens"/> fills it.
/// </summary>
public static class AttributionTokens
{
    public static string FullScreenWatched_10 => Token();
    public static string FullScreenWatched_25 => Token();
    public static string FullScreenWatched_50 => Token();
    public static string RewardedWatched_10 => Token();
    public static string RewardedWatched_25 => Token();
    public static string RewardedWatched_50 => Token();
    public static string Revenue_1 => Token();
    public static string Revenue_2 => Token();
    public static string Revenue_5 => Token();
    public static string Revenue_10 => Token();

    /// <summary>
    /// The compiler supplies the property name, so RewardedWatched_10 reads the key
    /// "RewardedWatched_10". Renaming a property breaks its link to the settings.
    /// </summary>
    private static string Token([CallerMemberName] string name = "") =>
        AdPlatform.Settings.AttributionTokens.GetValueOrDefault(name) ?? "";
}
